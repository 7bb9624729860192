/*
 * Answers questions about the sheets already held in data: single cells, whole sheets, row counts
 * and lists of row keys. The instance methods pick a table through Sheet, getData or
 * getLocalizeData, and a static form, Cell or the table itself does the lookup. No query loads a
 * sheet or replaces data. A missing sheet gives a count of 0 and a default cell, but key lists
 * differ: some methods give an empty list and others null, so check the return type before looping
 * over one.
 */
using Zindora.ZoLibs;

namespace Datrove;

// Reading a loaded document. Most queries come in four forms: on the main sheet, on a given table,
// on the current localised sheet and on the sheet of a given language.
public partial class TabrixData
{
    /// <summary>A cell of the main sheet. A text or list that it lacks is taken from the localised sheet.</summary>
    public T? get<T>(string rowId, string colId)
    {
        var sheet = getData();
        var cell = Cell<T>(sheet, rowId, colId);
        // A plain table must have the row itself before the localised sheet is asked, while a
        // zoSheetHashtable is let through even if the row is absent. Without a main sheet there is
        // no fallback.
        var mayFallBack = sheet is zoSheetHashtable || sheet?.get<zoHashtable>(rowId) is not null;
        // For a value type such as int the cell cannot be null, so get<int> returns what the main
        // sheet gave, 0 included.
        return cell is null && mayFallBack ? getLocalize<T>(rowId, colId) : cell;
    }

    public T? getLocalize<T>(string rowId, string colId) => Cell<T>(getLocalizeData(), rowId, colId);

    public T? getLocalize<T>(SystemLanguage lang, string rowId, string colId) => Cell<T>(Sheet(lang), rowId, colId);

    public zoHashtable? getData() => Sheet(DATA_KEY);

    public zoHashtable? getData(string? key) => Member(getData(), key);

    /// <summary>
    /// Follows getLocalizedLang, so while useForceLang is set the forced language decides, even if
    /// its sheet was not loaded; the result is then null.
    /// </summary>
    public zoHashtable? getLocalizeData() => Sheet(getLocalizedLang());

    public zoHashtable? getLocalizeData(string? key) => Member(getLocalizeData(), key);

    public int getRowCount() => getRowCount(getData());

    /// <summary>
    /// The key names a sheet, either DATA_KEY or a language key, not a row.
    /// </summary>
    public int getRowCount(string key) => getRowCount(Sheet(key));

    public static int getRowCount(zoHashtable? table) => table?.getRowCount() ?? 0;

    public int getLocalizeRowCount() => getRowCount(getLocalizeData());

    public int getLocalizeRowCount(SystemLanguage lang) => getRowCount(Sheet(lang));

    public int getRowCount(string categoryColId, object categoryValue) => getRowCount(getData(), categoryColId, categoryValue);

    public int getRowCount(string key, string categoryColId, object categoryValue) => getRowCount(Sheet(key), categoryColId, categoryValue);

    public static int getRowCount(zoHashtable? table, string categoryColId, object categoryValue) =>
        table?.getRowCount(categoryColId, categoryValue) ?? 0;

    public int getLocalizeRowCount(string categoryColId, object categoryValue) =>
        getRowCount(getLocalizeData(), categoryColId, categoryValue);

    public int getLocalizeRowCount(SystemLanguage lang, string categoryColId, object categoryValue) =>
        getRowCount(Sheet(lang), categoryColId, categoryValue);

    public List<string> getRowKeyList() => getData()?.getRowKeyList() ?? [];

    public static void getRowKeyList(zoHashtable? table, ref List<string> list)
    {
        // The caller's own list is emptied first and then replaced by the table's list; without a
        // table the caller keeps its list, now empty.
        list.Clear();
        list = table?.getRowKeyList() ?? list;
    }

    public List<string> getLocalizeRowKeyList() => getLocalizeData()?.getRowKeyList() ?? [];

    /// <summary>
    /// Null means that the document has no data at all, an empty list that the sheet of this
    /// language is missing or has no rows.
    /// </summary>
    public List<string>? getLocalizeRowKeyList(SystemLanguage lang) => data is null ? null : Sheet(lang)?.getRowKeyList() ?? [];

    public List<string>? getRowKeyList(string cateogryColId, object categoryValue) =>
        getRowKeyList(getData(), cateogryColId, categoryValue);

    /// <summary>
    /// Null when there is no table, unlike the instance getRowKeyList without a category, which
    /// gives an empty list.
    /// </summary>
    public static List<string>? getRowKeyList(zoHashtable? table, string cateogryColId, object categoryValue) =>
        table?.getRowKeyList(cateogryColId, categoryValue);

    public List<string>? getLocalizeRowKeyList(string cateogryColId, object categoryValue) =>
        getRowKeyList(getLocalizeData(), cateogryColId, categoryValue);

    public List<string>? getLocalizeRowKeyList(SystemLanguage lang, string cateogryColId, object categoryValue) =>
        getRowKeyList(Sheet(lang), cateogryColId, categoryValue);

    public List<string>? getRowKeyListOrder(string orderColId, bool asc) => getRowKeyListOrder(getData(), orderColId, asc);

    public static List<string>? getRowKeyListOrder(zoHashtable? table, string orderColId, bool asc) =>
        table?.getRowKeyListOrder(orderColId, asc);

    public List<string>? getLocalizeRowKeyListOrder(string orderColId, bool asc) => getRowKeyListOrder(getLocalizeData(), orderColId, asc);

    public List<string>? getLocalizeRowKeyListOrder(SystemLanguage lang, string orderColId, bool asc) =>
        getRowKeyListOrder(Sheet(lang), orderColId, asc);

    public List<string>? getRowKeyListOrder(string cateogryColId, object categoryValue, string orderColId, bool asc) =>
        getRowKeyListOrder(getData(), cateogryColId, categoryValue, orderColId, asc);

    public static List<string>? getRowKeyListOrder(
        zoHashtable? table, string cateogryColId, object categoryValue, string orderColId, bool asc) =>
        table?.getRowKeyListOrder(cateogryColId, categoryValue, orderColId, asc);

    public List<string>? getLocalizeRowKeyListOrder(string cateogryColId, object categoryValue, string orderColId, bool asc) =>
        getRowKeyListOrder(getLocalizeData(), cateogryColId, categoryValue, orderColId, asc);

    public List<string>? getLocalizeRowKeyListOrder(
        SystemLanguage lang, string cateogryColId, object categoryValue, string orderColId, bool asc) =>
        getRowKeyListOrder(Sheet(lang), cateogryColId, categoryValue, orderColId, asc);

    private zoHashtable? Sheet(SystemLanguage lang) => Sheet(zoLocalizeLang.getLanguageKey(lang));

    private zoHashtable? Sheet(string key) => Member(data, key);

    private static zoHashtable? Member(zoHashtable? table, string? key) => string.IsNullOrEmpty(key) ? null : table?.get<zoHashtable>(key);

    /// <summary>
    /// In a plain table the row must be a nested table, and a missing one gives default: null for a
    /// text, 0 for an int. A zoSheetHashtable finds the cell itself by row and column.
    /// </summary>
    private static T? Cell<T>(zoHashtable? table, string rowId, string colId) =>
        table is zoSheetHashtable sheet ? sheet.get3<T>(rowId, colId)
        : Member(table, rowId) is { } row ? row.get<T>(colId)
        : default;
}
