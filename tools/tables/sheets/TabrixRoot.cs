/*
 * Finds the TabrixData documents below its object and loads them with one save path and key. On
 * creation it runs awakeLoadAll, which reports progress through the three delegates; loadAll and
 * the reload methods load without those events. They all go through Load, which turns a damaged
 * document into a false result and enters a loaded one in the TabrixRootInstance beside the root,
 * if there is one. The static find and reload methods work across the roots that SceneSearch
 * finds, so callers need no reference to a root.
 */
using Zindora.ZoLibs;

namespace Datrove;

/// <summary>Loads the sheet documents on and below its object when it is created, and finds documents by name or id.</summary>
public sealed class TabrixRoot : Component
{
    public delegate void onLoadStart(int totalCount, List<TabrixData> files);

    public delegate void onLoading(int totalCount, int index, TabrixData? loadedFile, TabrixData willLoadFile);

    public delegate void onLoadEnd(int totalCount, List<TabrixData> successFiles, List<TabrixData> failFiles);

    public string? savePath { get; set; }

    public string? cryptoKey { get; set; }

    public bool dontDestroyOnLoad { get; set; } = true;

    public bool useForceLang { get; set; }

    public SystemLanguage forceLang { get; set; } = SystemLanguage.English;

    public zoDelegate loadStartDelegate { get; } = new();

    public zoDelegate loadEndDelegate { get; } = new();

    public zoDelegate loadingDelegate { get; } = new();

    private static List<TabrixRoot> Roots => SceneSearch.Everywhere<TabrixRoot>();

    /// <summary>
    /// Searches anew at each use, so documents added later are found; take the list once where
    /// count and order must hold.
    /// </summary>
    private List<TabrixData> Documents => SceneSearch.Below<TabrixData>(Owner);

    private TabrixRootInstance? Registry => Owner.Get<TabrixRootInstance>();

    public static TabrixData? findData(string? docName) => Find(docName, document => document.documentName);

    public static TabrixData? findDataById(string? docId) => Find(docId, document => document.documentId);

    /// <summary>
    /// True even when there is no root or a document fails to load.
    /// </summary>
    public static bool reloadAll(SystemLanguage lang)
    {
        Roots.ForEach(root => root.loadAll(lang));
        return true;
    }

    public static void reloadData(SystemLanguage lang, string? docName) => Roots.ForEach(root => root.reloadTabrixData(lang, docName));

    public static void reloadDataById(SystemLanguage lang, string? docId) => Roots.ForEach(root => root.reloadTabrixDataById(lang, docId));

    /// <summary>Whether all are read from local files. Only an editor could fetch one from elsewhere.</summary>
    public static bool useAllLocalFile(IEnumerable<TabrixData>? dataComponents, bool isEditor = false) =>
        !isEditor || (dataComponents?.All(document => document.useLocalFile) ?? true);

    /// <summary>
    /// False means there were no documents, and then no event is raised. True says nothing about
    /// success; the two lists of the end event do.
    /// </summary>
    public bool awakeLoadAll(SystemLanguage lang)
    {
        var files = Documents;
        if (files.Count == 0)
            return false;

        // Handlers get a copy of the list, so changing it cannot disturb the loop below.
        loadStartDelegate.createDelegate<onLoadStart>()?.Invoke(files.Count, [.. files]);
        var loading = loadingDelegate.createDelegate<onLoading>();
        List<TabrixData> successFiles = [], failFiles = [];
        foreach (var (index, document) in files.Index())
        {
            // The document before this one is passed whether or not it loaded. At index 0 it is
            // null, as position -1 lies outside the list.
            loading?.Invoke(files.Count, index, files.ElementAtOrDefault(index - 1), document);
            if (Load(document, lang))
            {
                successFiles.Add(document);
                continue;
            }
            Log.Info("Fail........");
            failFiles.Add(document);
        }
        loadEndDelegate.createDelegate<onLoadEnd>()?.Invoke(files.Count, successFiles, failFiles);
        return true;
    }

    public bool loadAll(SystemLanguage lang)
    {
        var documents = Documents;
        documents.ForEach(document => Load(document, lang));
        return documents.Count > 0;
    }

    public TabrixData? reloadTabrixData(SystemLanguage lang, string? docName) => Reload(lang, docName, document => document.documentName);

    public TabrixData? reloadTabrixDataById(SystemLanguage lang, string? docId) => Reload(lang, docId, document => document.documentId);

    public void updateDelegateParamters()
    {
        loadStartDelegate.updateDelegateParameter<onLoadStart>();
        loadingDelegate.updateDelegateParameter<onLoading>();
        loadEndDelegate.updateDelegateParameter<onLoadEnd>();
    }

    protected override void OnCreate()
    {
        if (dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
        // A document's own useForceLang still wins over the language passed here.
        awakeLoadAll(useForceLang ? forceLang : TabrixData.CurrentLanguage);
    }

    /// <summary>
    /// Stops at the first root with a match; a null or empty name matches nothing.
    /// </summary>
    private static TabrixData? Find(string? wanted, Func<TabrixData, string> label) =>
        Roots.SelectMany(root => root.Matching(wanted, label)).FirstOrDefault();

    private List<TabrixData> Matching(string? wanted, Func<TabrixData, string> label) =>
        string.IsNullOrEmpty(wanted) ? [] : Documents.FindAll(document => label(document) == wanted);

    private TabrixData? Reload(SystemLanguage lang, string? wanted, Func<TabrixData, string> label)
    {
        foreach (var document in Matching(wanted, label))
        {
            if (!Load(document, lang))
                return null;
            // With a registry the first match is reloaded and returned; without one the loop goes
            // on to the other matches and ends in null.
            if (Registry is not null)
                return document;
        }
        return null;
    }

    private bool Load(TabrixData document, SystemLanguage lang)
    {
        // loadData records damage before it rethrows, which the filter below relies on. An
        // exception with no damage recorded goes on to the caller.
        try
        {
            if (!document.loadData(savePath, cryptoKey, lang))
                return false;
        }
        catch (Exception) when (document.damage is not null)
        {
            // One damaged document must not keep the others from loading.
            Log.Error(document.damage);
            return false;
        }
        // Comes after loadData, so the document's success event fires before the registry is
        // updated.
        Registry?.addData(document.documentId, document);
        return true;
    }
}
