using Zindora.Core.Tables;
using Zindora.Engine.Text;

namespace Zindora.Core.Text;

/// <summary>The languages the game speaks, and the one it speaks now.</summary>
public static class LanguageManager
{
    public const SystemLanguage GlobalDefaultLang = SystemLanguage.English;

    /// <summary>The supported languages in the order of the text tables' columns.</summary>
    public static IReadOnlyList<SystemLanguage> SurportLanguage => TextColumns.Languages;

    public static SystemLanguage CurLang => Choice.Language;

    public static int CurLangArrIdx => Choice.Column;

    private static LanguageChoice Choice => World.Current.Service<LanguageChoice>();

    /// <summary>Switches language; one that is not supported gives English.</summary>
    public static void SetLanguage(SystemLanguage lang)
    {
        Choice.Language = SurportLanguage.Contains(lang) ? lang : GlobalDefaultLang;
        Choice.Column = GetLangArrID(CurLang);
        Fonts.Han = CurLang switch
        {
            SystemLanguage.Korean => HanStyle.Korean,
            SystemLanguage.Japanese => HanStyle.Japanese,
            SystemLanguage.ChineseTraditional => HanStyle.TraditionalChinese,
            _ => HanStyle.SimplifiedChinese,
        };
    }

    /// <summary>The language's column, or -1.</summary>
    public static int GetLangArrID(SystemLanguage lang) => SurportLanguage.ToList().IndexOf(lang);

    private sealed class LanguageChoice
    {
        public SystemLanguage Language { get; set; } = GlobalDefaultLang;

        public int Column { get; set; }
    }
}
