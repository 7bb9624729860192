/*
 * Puts the game's texts on the screen in each language and collects the labels that do not fit. A
 * Tour hands the labels it meets to Inspect, which notes a flaw, while Describe tries all the
 * clubbers' descriptions in one place. Nothing fails at the first flaw: both write to the shared
 * flaws, and AssertFlawless at the end of a test reports them together, so a test that leaves out
 * that call checks no fit at all.
 */
using System.Globalization;
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Engagement.Tutorial;
using Zindora.Shop.Ads.StandIn;
using Zindora.Tests.Data;
using Zindora.Tests.Engagement.Tutorial;

namespace Zindora.Tests.Languages;

/// <summary>That the words of every language have room, and a font to be drawn in.</summary>
public sealed class FitTests
{
    /// <summary>
    /// Maps a text to its flaw and place. TryAdd keeps the first find, so a label met on many
    /// screens is reported once. xUnit creates a new instance for each case, so the languages do
    /// not mix.
    /// </summary>
    private readonly SortedDictionary<string, string> flaws = [];

    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void No_label_of_the_main_screens_spills_breaks_a_word_or_lacks_a_glyph(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Tour.Player, Language = language }).IntoClub();
        new Tour(game, Inspect).Everywhere();
        AssertFlawless();
    }

    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void No_label_of_a_first_evening_spills_breaks_a_word_or_lacks_a_glyph(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Language = language }).UntilClub();
        var (tour, steps) = (new Tour(game, Inspect), 0);
        game.Stepped += _ =>
        {
            // Looks at every tenth step only, which still catches panels that come and go in the
            // middle of a lesson.
            if (++steps % 10 == 0)
                tour.Look("the tutorial");
        };
        for (var step = 0; step < TutorialStep.Count; step++)
            game.PlayLesson(step);

        // The second day brings the offline earnings and both check-ins.
        game.BackToTheFloor().Restart(awaySeconds: 24 * 3600).UntilClub().BackToTheFloor();
        AssertFlawless();
    }

    // The walk meets only a few of the clubbers and none of the adverts.
    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void Every_clubber_and_every_advert_has_room(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Tour.Player, Language = language }).IntoClub();
        game.OpenMenu("ClubberTab").Wait(1);
        // The two labels are fetched once and given each clubber's words in turn, which saves
        // buying or scrolling to the clubbers.
        var (name, description) = ((Label)game.Find("Lines/Title").Widget, (Label)game.Find("Lines/Description").Widget);
        foreach (var clubber in TableManager.Instance.tableCluber.GetList())
        {
            (name.Text, description.Text) = (MultiText.Instance.GetText(clubber.Name), MultiText.Instance.GetText(clubber.Description));
            new Tour(game, Inspect).Look("the guest list");
        }

        // The advert's view is opened once by way of the ladder; the loop then shows each advert
        // in it.
        game.Click("LadderButton").Wait(0.5).Click("Ladder/Watch");
        foreach (var advert in Advert.All)
        {
            ((AdvertView)game.Find("Advert").Widget).Present(advert, quoteDelay: 0);
            new Tour(game.Step(2), Inspect).Look("an advert");
        }
        AssertFlawless();
    }

    // A syllable alone under a full line reads as a slip; a word or two there is only the end of a sentence.
    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void No_clubbers_character_leaves_a_syllable_alone_on_its_last_line(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Tour.Player, Language = language }).IntoClub();
        game.OpenMenu("ClubberTab").Wait(1);
        // The same descriptions are tried in two places, because the width of the label decides
        // where the lines break.
        Describe(game, "Lines", "the guest list");
        game.BackToTheFloor().Click("CollectionButton").Wait(0.5).Click("Slot6").Wait(1);
        Describe(game, "FigureView", "the collection");
        AssertFlawless();
    }

    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void A_trial_leaves_room_for_the_name_even_after_the_clock_was_set_back(SystemLanguage language)
    {
        // Stored as the end of the trial, it leaves a remaining time far longer than a real trial
        // has, as when the clock is set back after a trial began.
        const double YearsAhead = 2_000_000_000;
        var premiums = Enumerable.Range(1, Global.MaxIAPCluberCnt).ToList();
        // Starts from one save and adds an end time for each premium clubber from 1 to the
        // maximum, so that all of them are on trial at once.
        var save = premiums.Aggregate(Saves.AtChapter(3, 15), (trying, n) => trying.With($"iap_cluber_experience_endtime_{n}", YearsAhead));
        using var game = Playtest.Start(new PlaytestOptions { Save = save, Language = language }).IntoClub();

        game.OpenMenu("ClubberTab").Click("PremiumTab").Wait(1);

        // The colon shows that a countdown is on display; without it the labels would be measured
        // in their ordinary state.
        Assert.Contains(":", game.TextOf("PremiumList/Corner"));
        foreach (var label in Inspector.All().Select(seen => seen.Widget).OfType<Label>())
            Inspect("the premium list", label);
        AssertFlawless();
    }

    // The gauge is longest with hours, minutes and seconds left, and the button with the most an ad ever adds.
    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void A_boosters_gauge_and_button_have_room_when_it_is_nearly_full(SystemLanguage language)
    {
        // One second short of eight hours keeps hours, minutes and seconds all above zero, even
        // after the short wait before the look.
        const double NearlyEightHours = 8 * Global.Hour - 1;
        using var game = Playtest.Start(new PlaytestOptions { Save = Tour.Player, Language = language }).IntoClub();
        game.OpenMenu("DJTab").Wait(1);
        game.World.Enter();
        Player.BeatModel.AddAdsDoubleTapTime(NearlyEightHours);
        new Tour(game.Wait(0.5), Inspect).Look("the booster rows");
        AssertFlawless();
    }

    // Rows differ in what stands beside their words, so each description in sight is tried.
    private void Describe(Playtest game, string slot, string screen)
    {
        const int Alone = 2;
        game.World.Enter();
        var descriptions = Inspector.All().Select(seen => seen.Widget).OfType<Label>()
            .Where(label => label.Owner.Name == "Description" && label.Owner.Path.Contains(slot)).ToList();
        // If the label were renamed or the slot not open, the loops would find nothing and the
        // test would pass without looking.
        Assert.NotEmpty(descriptions);
        foreach (var description in descriptions)
        {
            var shown = description.Text;
            foreach (var clubber in TableManager.Instance.tableCluber.GetList())
            {
                description.Text = MultiText.Instance.GetText(clubber.Description);
                // The lines are read at once, with no step of the game in between, so the new text
                // has to be laid out here.
                description.UpdateLayout();
                // The pattern needs two lines or more, so a text on a single line is never a flaw.
                // Text elements count a letter with its combining marks as one: a last line of
                // "a." has 2 and is noted, "end" has 3 and passes.
                if (description.DrawnLines is [_, .., var last] && new StringInfo(last).LengthInTextElements <= Alone)
                    flaws.TryAdd(description.Text, $"ends on \"{last}\" alone in {screen}");
            }
            // Puts the row's own words back, so that later looks see the screen as the game left
            // it.
            description.Text = shown;
        }
    }

    private void Inspect(string screen, Label label)
    {
        // The first case that fits wins, so a label that spills and also lacks a glyph is noted as
        // spilling. The dash is looked for from the second line on, as a text may well begin with
        // one.
        var flaw = label switch
        {
            { Spills: true } => "spills",
            { BreaksWord: true } => "breaks a word",
            { LacksGlyph: true } => "lacks a glyph",
            { DrawnLines: [_, .. var rest] } when rest.Any(line => line.StartsWith('—') || line.StartsWith('–')) => "begins a line with a dash",
            _ => null,
        };
        if (flaw is not null)
            flaws.TryAdd(label.Text, $"{flaw} in {label.Owner.Path} ({screen})");
    }

    /// <summary>
    /// Lists all flaws at once, ordered by text, with line breaks written out so that each flaw
    /// stays on one line.
    /// </summary>
    private void AssertFlawless() =>
        Assert.True(flaws.Count == 0, string.Join('\n', flaws.Select(flaw => $"\"{flaw.Key.ReplaceLineEndings("\\n")}\" {flaw.Value}")));
}
