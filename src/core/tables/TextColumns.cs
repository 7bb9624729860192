namespace Zindora.Core.Tables;

/// <summary>The layout of a text table's row: one text per supported language.</summary>
public static class TextColumns
{
    public static IReadOnlyList<SystemLanguage> Languages { get; } =
    [
        SystemLanguage.Korean, SystemLanguage.English, SystemLanguage.Japanese, SystemLanguage.ChineseSimplified,
        SystemLanguage.ChineseTraditional, SystemLanguage.Spanish, SystemLanguage.Portuguese, SystemLanguage.Dutch,
        SystemLanguage.French, SystemLanguage.Italian, SystemLanguage.Russian, SystemLanguage.Thai,
        SystemLanguage.Turkish, SystemLanguage.Vietnamese, SystemLanguage.Indonesian,
    ];
}
