/*
 * Checks which language the game's texts are in after a first start, after a restart and after a
 * switch in the settings. The two leftover tests share one path: InKorean opens a game full of
 * Korean text, SwitchToEnglish clicks through the settings, and a Tour hands labels to the
 * callback from NoteKorean. That callback gathers Hangul texts in a set the test owns, which must
 * be empty at the end.
 */
using Zindora.Core.Text;

namespace Zindora.Tests.Languages;

/// <summary>How the game comes by its language, and what happens when the player picks another.</summary>
public sealed class SwitchingTests
{
    /// <summary>
    /// German is not among the languages the settings list in the next test, so its case shows the
    /// fallback to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, "強化")]
    [InlineData(SystemLanguage.German, "Upgrade")]
    public void A_first_start_speaks_the_language_of_the_system_or_else_English(SystemLanguage system, string menuCaption)
    {
        using var game = Playtest.Start(new PlaytestOptions { Language = system }).IntoClub();
        Assert.Equal(menuCaption, game.BackToTheFloor().TextOf("MenuButton"));
    }

    [Fact]
    public void Languages_are_named_in_their_own_script_and_the_choice_outlasts_a_restart()
    {
        using var game = InKorean().Click("SettingButton").Click("LanguageButton").Wait(0.5);
        string[] names = ["한국어", "English", "日本語", "简体中文", "繁體中文", "Русский", "ไทย", "Tiếng Việt", "Türkçe"];
        Assert.All(names, name => game.See($"Languages/\"{name}\""));

        game.Click("Languages/Japanese").BackToTheFloor().Restart().IntoClub();
        Assert.Equal(SystemLanguage.Japanese, LanguageManager.CurLang);
    }

    // Korean shares no letter with English, so whatever is left of it stands out.
    [Theory]
    [InlineData("DJTab")]
    [InlineData("CocktailTab")]
    [InlineData("ClubberTab")]
    [InlineData("ShopTab")]
    public void A_switch_changes_every_text_in_sight_at_once(string tab)
    {
        using var game = InKorean().OpenMenu(tab).Wait(1);
        var leftovers = new HashSet<string>();
        // The switch ends with a single step, so a label that changes any later than that is
        // caught by the look that follows.
        SwitchToEnglish(game);
        new Tour(game, NoteKorean(leftovers)).Look(tab);
        Assert.True(leftovers.Count == 0, string.Join('\n', leftovers));
    }

    [Fact]
    public void Screens_that_were_hidden_during_a_switch_open_in_the_new_language()
    {
        using var game = InKorean();
        var (before, leftovers) = (new HashSet<string>(), new HashSet<string>());
        new Tour(game, NoteKorean(before)).Everywhere();
        // If the walk met no Korean before the switch, finding none after it would prove nothing.
        Assert.NotEmpty(before);

        SwitchToEnglish(game).BackToTheFloor();
        new Tour(game, NoteKorean(leftovers)).Everywhere();
        Assert.True(leftovers.Count == 0, string.Join('\n', leftovers));
    }

    private static Playtest InKorean() =>
        Playtest.Start(new PlaytestOptions { Save = Tour.Player, Language = SystemLanguage.Korean }).IntoClub();

    private static Playtest SwitchToEnglish(Playtest game) =>
        game.Click("SettingButton").Wait(0.5).Click("LanguageButton").Wait(0.5).Click("Languages/English").Step();

    private static Action<string, Label> NoteKorean(HashSet<string> found) => (_, label) =>
    {
        // The range spans the composed Hangul syllables. The settings name Korean in its own
        // script whatever the language, so a label with exactly that text is let through, while a
        // longer text that contains it still counts.
        if (label.Text != "한국어" && label.Text.Any(letter => letter is >= '가' and <= '힣'))
            found.Add($"{label.Owner.Path}: {label.Text}");
    };
}
