namespace Zindora.Core.Text;

/// <summary>One entry of the settings panel's language list.</summary>
public sealed class LanguageToggle(SystemLanguage language, Toggle toggle) : Component
{
    public SystemLanguage language { get; } = language;

    public Toggle toggle { get; } = toggle;
}
