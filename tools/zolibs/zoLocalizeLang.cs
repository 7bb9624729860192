namespace Zindora.ZoLibs;

/// <summary>Holds the language in which sheet documents are read, and the one to fall back on.</summary>
public sealed class zoLocalizeLang : zoMonoSingleton<zoLocalizeLang>
{
    public SystemLanguage defaultLang { get; set; } = SystemLanguage.English;

    public SystemLanguage localizeLang { get; private set; } = SystemLanguage.English;

    /// <summary>A language's name as it ends the name of a localised document.</summary>
    public static string getLanguageKey(SystemLanguage lang) => lang.ToString().ToLowerInvariant();

    public string getDefaultLanguage() => getLanguageKey(defaultLang);

    public string getLocalizeLanguage() => getLanguageKey(localizeLang);

    /// <summary>Falls back on the default language.</summary>
    public void setLocalizeLanguage() => localizeLang = defaultLang;

    protected override void OnCreate() => localizeLang = World.Current.Find<Launch>()?.SystemLanguage ?? defaultLang;
}
