/*
 * Holds the sheets of one document in data and moves them between memory and the file store.
 * loadData raises the start event, has loadDataByFile read the main sheet and then a localised
 * one, and raises success or failure by what data holds. ReadSheet does the reading through one
 * kept reader, so loadLocalizeData works only after a load has set that reader. saveByTabrix takes
 * in a ready table, and saveData writes the sheets out. TabrixRoot calls loadData and uses damage
 * to tell a damaged sheet from other exceptions.
 */
using Zindora.ZoLibs;
using Zindora.ZoLibs.Storage;

namespace Datrove;

/// <summary>One sheet document in a scene: its main sheet and its localised sheets, loaded from the file store.</summary>
public partial class TabrixData : Component
{
    public const string DATA_KEY = "data";

    /// <summary>As the language of a load, this one stands for the language holder's current language.</summary>
    public const SystemLanguage CurrentLanguage = SystemLanguage.ChineseSimplified;

    private const int CryptoKeyLength = 32;

    private zoJsonReader? reader;

    public delegate void onLoadStart(TabrixData tabrixData);

    public delegate void onLoadSuccess(TabrixData tabrixData);

    public delegate void onLoadFail(TabrixData tabrixData);

    public string documentName { get; set; } = "";

    public string documentId { get; set; } = "";

    public string resourceFolder { get; set; } = Folders.Content;

    public bool useCrypto { get; set; } = true;

    public bool useLocalFile { get; set; } = true;
    public bool dontDestroyOnLoad { get; set; } = true;

    public bool useForceLang { get; set; }

    public SystemLanguage forceLang { get; set; } = SystemLanguage.English;

    public SystemLanguage localizedLang { get; private set; } = CurrentLanguage;

    /// <summary>The main sheet under <see cref="DATA_KEY"/> and each localised sheet under its language's key.</summary>
    public zoHashtable? data { get; private set; } = [];

    /// <summary>What was wrong with a sheet of the last load, which a missing sheet is not.</summary>
    public string? damage { get; private set; }

    public zoDelegate loadStartDelegate { get; } = new();

    public zoDelegate loadSuccessDelegate { get; } = new();

    public zoDelegate loadFailDelegate { get; } = new();

    /// <summary>
    /// The name "Shop" and the language key "en" give "Shop_en". Reading and writing both build the
    /// name here, so they stay in step.
    /// </summary>
    public static string getLocalizeDataKey(string name, string lang) => $"{name}_{lang}";

    public bool loadData(string? path, string? cryptoKey, SystemLanguage language)
    {
        useLocalFile = true;
        loadStartDelegate.createDelegate<onLoadStart>()?.Invoke(this);
        loadDataByFile(path, cryptoKey, documentName, language);
        // Counts what data holds, sheets from an earlier load included, since loading adds to data
        // without clearing it.
        var loaded = data is { Count: > 0 };
        if (loaded)
            loadSuccessDelegate.createDelegate<onLoadSuccess>()?.Invoke(this);
        else
            loadFailDelegate.createDelegate<onLoadFail>()?.Invoke(this);
        return loaded;
    }

    /// <summary>
    /// Returns true whether or not a sheet was found; loadData judges by data instead. An exception
    /// from the reader passes through.
    /// </summary>
    public bool loadDataByFile(string? path, string? cryptoKey, string wsName, SystemLanguage lanuage)
    {
        damage = null;
        reader = new zoJsonReader(path, wsName, getCryptoKey(cryptoKey)) { resourceFolder = resourceFolder };
        ReadSheet(wsName, DATA_KEY);
        // The default language is tried only if the wanted sheet is missing. If neither is found,
        // localizedLang keeps its former value.
        if (ReadLocalized(wsName, getDefaultLocalizedLang(lanuage)))
            localizedLang = getDefaultLocalizedLang(lanuage);
        else if (ReadLocalized(wsName, zoLocalizeLang.instance.defaultLang))
            FallBackOnDefaultLanguage();
        return true;
    }

    /// <summary>Adds the sheet of exactly this language from where the document was loaded. False when there is none.</summary>
    public bool loadLocalizeData(SystemLanguage lang) => ReadLocalized(documentName, lang);

    public bool saveByTabrix(zoHashtable? d, string? path, string? cryptoKey, string wsName, bool save, SystemLanguage lanuage)
    {
        data = d;
        if (d is null)
            return false;
        if (d.ContainsKey(getDefaultLocalizedLangString(lanuage)))
            localizedLang = getDefaultLocalizedLang(lanuage);
        else
            FallBackOnDefaultLanguage();
        // With save off nothing is written and the result is true.
        return !save || saveData(path, cryptoKey, wsName);
    }

    /// <summary>Writes every sheet it can; true only when all of them were written.</summary>
    public bool saveData(string? path, string? cryptoKey, string wsName)
    {
        if (data is null)
            return false;
        var allWritten = true;
        foreach (var key in data.Keys.Where(key => key.Length > 0))
        {
            var name = key == DATA_KEY ? wsName : getLocalizeDataKey(wsName, key);
            // The &= still runs the writer after an earlier failure, so a sheet that reports
            // failure does not stop the others.
            allWritten &= new zoJsonWriter(path, name, getCryptoKey(cryptoKey)).writeHashtable(data.get<zoHashtable>(key));
        }
        return allWritten;
    }

    /// <summary>
    /// A key of any length other than 32 characters counts as none: the reader and writer then get
    /// null, as with useCrypto off.
    /// </summary>
    public string? getCryptoKey(string? cryptoKey) => useCrypto && cryptoKey is { Length: CryptoKeyLength } ? cryptoKey : null;

    public SystemLanguage getLocalizedLang() => useForceLang ? forceLang : localizedLang;

    public string getLocalizedLangString() => zoLocalizeLang.getLanguageKey(getLocalizedLang());

    /// <summary>
    /// Settles the language before a load. Passing ChineseSimplified gives the holder's current
    /// language, while a forceLang of ChineseSimplified is taken literally.
    /// </summary>
    public SystemLanguage getDefaultLocalizedLang(SystemLanguage language) =>
        useForceLang ? forceLang : language == CurrentLanguage ? zoLocalizeLang.instance.localizeLang : language;

    public string getDefaultLocalizedLangString(SystemLanguage language) =>
        zoLocalizeLang.getLanguageKey(getDefaultLocalizedLang(language));

    public void updateDelegateParamters()
    {
        loadStartDelegate.updateDelegateParameter<onLoadStart>();
        loadSuccessDelegate.updateDelegateParameter<onLoadSuccess>();
        loadFailDelegate.updateDelegateParameter<onLoadFail>();
    }

    /// <summary>
    /// TabrixDataSingleton overrides OnCreate without calling this one, so for its subclasses
    /// onAwake is not run from here.
    /// </summary>
    protected override void OnCreate() => onAwake();

    protected virtual void onAwake()
    {
        // A document takes its root along, or the root would no longer find it.
        if (dontDestroyOnLoad && !Owner.IsWithin(World.Current.Scenes.Persistent))
            (Owner.GetInParents<TabrixRoot>()?.Owner ?? Owner).KeepAcrossScenes();
    }

    private bool ReadLocalized(string wsName, SystemLanguage lang)
    {
        var key = zoLocalizeLang.getLanguageKey(lang);
        return ReadSheet(getLocalizeDataKey(wsName, key), key);
    }

    private bool ReadSheet(string name, string key)
    {
        // No load has set a path and key yet, so there is nowhere to read from.
        if (reader is null)
            return false;
        reader.name = name;
        zoHashtable? sheet;
        try
        {
            sheet = reader.readHashtable();
        }
        catch (Exception error)
        {
            // The first problem of a load stays, as a later one would hide it. The exception goes
            // on to the caller, where damage marks it as coming from a sheet.
            damage ??= $"{name} cannot be read. {error.Message}";
            throw;
        }
        // The reader can also record a failure without throwing, and it is kept on the same terms.
        damage ??= reader.failure;
        if (sheet is not null)
            (data ??= []).add(key, sheet);
        return sheet is not null;
    }

    private void FallBackOnDefaultLanguage()
    {
        zoLocalizeLang.instance.setLocalizeLanguage();
        localizedLang = zoLocalizeLang.instance.defaultLang;
    }
}
