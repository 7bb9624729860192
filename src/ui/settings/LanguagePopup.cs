/*
 * Lets the player pick a language from a grid of tabs and applies the choice at once. Build makes
 * one tab for each supported language that has a translation, and SetData then hands over the
 * settings to edit and marks the current tab. A press goes through ToggleLanguage, which stores
 * the language in those settings, switches the texts and refreshes the interface.
 */
using Zindora.Core.Settings;
using Zindora.Core.Text;
using Zindora.Ui.Kit;
using static Zindora.Engine.SystemLanguage;

namespace Zindora.Ui.Settings;

/// <summary>The choice of language, among those into which the game has been translated.</summary>
public sealed class LanguagePopup() : Popup(TitleText)
{
    /// <summary>
    /// Also the sample by which IsTranslated judges a language, so its text has to differ from the
    /// English in every translation to be offered.
    /// </summary>
    public const int TitleText = 4055;

    private readonly List<LanguageToggle> languageToggles = [];
    private GameSettings setting = new();

    /// <summary>
    /// False when English alone is listed, as one tab leaves nothing to choose.
    /// </summary>
    public bool OffersAChoice => languageToggles.Count > 1;

    public void SetData(GameSettings setting)
    {
        // Keeps the caller's object itself, so a later choice is written straight into it.
        this.setting = setting;
        foreach (var entry in languageToggles)
            entry.toggle.SetSilently(entry.language == setting.Language);
    }

    public void ToggleLanguage(LanguageToggle languageToggle)
    {
        // A tab that goes off also reports a change, and only the one going on counts. Choosing
        // the current language again does nothing.
        if (!languageToggle.toggle.IsOn || languageToggle.language == setting.Language)
            return;
        setting.Language = languageToggle.language;
        // The language is switched before SetLocalize, so that the refresh finds the new texts.
        LanguageManager.SetLanguage(setting.Language);
        UIController.Current.SetLocalize();
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        var (grid, group) = (Body.Well().FillWidth().FitHeight().Pad(8).Grid(columns: 2, 248, 64, spacing: 8), new ToggleGroup());
        foreach (var language in LanguageManager.SurportLanguage.Where(IsTranslated))
        {
            var tab = grid.Add($"{language}", new Tab(OwnName(language), icon: null)).In(group).WithClickSound();
            var entry = tab.Owner.Add(new LanguageToggle(language, tab));
            tab.OnChange(_ => ToggleLanguage(entry));
            languageToggles.Add(entry);
        }
    }

    // A column without a translation is filled with the English texts.
    private static bool IsTranslated(SystemLanguage language) => language == English || TitleIn(language) != TitleIn(English);

    private static string TitleIn(SystemLanguage language) => MultiText.Instance.GetText(TitleText, LanguageManager.GetLangArrID(language));

    /// <summary>
    /// Each name is in its own language, so players can find theirs whatever is set now. Others,
    /// English among them, show their enum name.
    /// </summary>
    private static string OwnName(SystemLanguage language) => language switch
    {
        Korean => "한국어",
        Japanese => "日本語",
        ChineseSimplified => "简体中文",
        ChineseTraditional => "繁體中文",
        Spanish => "Español",
        Portuguese => "Português",
        Dutch => "Nederlands",
        French => "Français",
        Italian => "Italiano",
        Russian => "Русский",
        Thai => "ไทย",
        Turkish => "Türkçe",
        Vietnamese => "Tiếng Việt",
        Indonesian => "Bahasa Indonesia",
        _ => $"{language}",
    };
}
