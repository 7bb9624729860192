namespace Zindora.Engine;

/// <summary>Reads the language out of a locale name.</summary>
public static class LanguageTags
{
    // In the order of the enumeration.
    private static readonly string[] Codes =
        ("af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro " +
         "ru sr sk sl es sv th tr uk vi").Split(' ');

    /// <summary>Takes tags such as "pt-BR" and "zh-Hant" as well as locales such as "ko_KR.UTF-8".</summary>
    public static SystemLanguage Parse(string tag) => tag.ToLowerInvariant().Split('-', '_', '.', '@', ':') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["nb" or "nn", ..] => SystemLanguage.Norwegian,
        ["" or "c" or "posix", ..] => SystemLanguage.English,
        [var code, ..] when Array.IndexOf(Codes, code) is >= 0 and var index => (SystemLanguage)index,
        _ => SystemLanguage.Unknown,
    };
}
