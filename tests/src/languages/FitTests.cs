using Zindora.Engagement.Tutorial;
using Zindora.Tests.Data;
using Zindora.Tests.Engagement.Tutorial;

namespace Zindora.Tests.Languages;

/// <summary>That the words of every language have room, and a font to be drawn in.</summary>
public sealed class FitTests
{
    private readonly SortedDictionary<string, string> flaws = [];

    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void No_label_of_the_main_screens_spills_or_lacks_a_glyph(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Tour.Player, Language = language }).IntoClub();
        new Tour(game, Inspect).Everywhere();
        AssertFlawless();
    }

    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void No_label_of_a_first_evening_spills_or_lacks_a_glyph(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Language = language }).UntilClub();
        var (tour, steps) = (new Tour(game, Inspect), 0);
        game.Stepped += _ =>
        {
            if (++steps % 10 == 0)
                tour.Look("the tutorial");
        };
        for (var step = 0; step < TutorialStep.Count; step++)
            game.PlayLesson(step);

        // The second day brings the offline earnings and both check-ins.
        game.BackToTheFloor().Restart(awaySeconds: 24 * 3600).UntilClub().BackToTheFloor();
        AssertFlawless();
    }

    private void Inspect(string screen, Label label)
    {
        if (label.Spills || label.LacksGlyph)
            flaws.TryAdd(label.Text, $"{(label.Spills ? "spills" : "lacks a glyph")} in {label.Owner.Path} ({screen})");
    }

    private void AssertFlawless() =>
        Assert.True(flaws.Count == 0, string.Join('\n', flaws.Select(flaw => $"\"{flaw.Key.ReplaceLineEndings("\\n")}\" {flaw.Value}")));
}
