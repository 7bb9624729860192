/*
 * Checks that LanguageTags.Parse copes with the shapes a locale comes in: encodings, scripts,
 * regions, modifiers and lists, with "C" as English and a language it lacks as Unknown.
 */
namespace Zindora.Tests.Engine;

public sealed class LanguageTagsTests
{
    [Theory]
    [InlineData("ko_KR.UTF-8", SystemLanguage.Korean)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hans-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("vi:en", SystemLanguage.Vietnamese)]
    [InlineData("de_DE@euro", SystemLanguage.German)]
    [InlineData("C.UTF-8", SystemLanguage.English)]
    [InlineData("sw", SystemLanguage.Unknown)]
    public void The_locale_names_the_language(string locale, SystemLanguage language) => Assert.Equal(language, LanguageTags.Parse(locale));
}
