namespace Zindora.ZoLibs;

/// <summary>A table with typed reads that keeps its members in the order they came. As a document, each member is a row.</summary>
public class zoHashtable : OrderedDictionary<string, object?>
{
    /// <summary>Stores or replaces a member; a null key or value is ignored.</summary>
    public void add(string? k, object? v)
    {
        if (k is not null && v is not null)
            this[k] = v;
    }

    public virtual T? get<T>(string? key) => key is not null && TryGetValue(key, out var value) ? convert<T>(value) : default;

    public static T? convert<T>(object? value) => value switch
    {
        null => default,
        T same => same,
        IConvertible when typeof(T) == typeof(string) => (T)(object)TextForm.Of(value)!,
        IConvertible => (T)TextForm.ChangeType(value, typeof(T)),
        _ => throw new InvalidCastException($"A table or a list cannot be read as {typeof(T).Name}."),
    };

    public virtual int getRowCount() => Count;

    public virtual int getRowCount(string categoryColId, object categoryValue) => getRowKeyList(categoryColId, categoryValue)?.Count ?? 0;

    public virtual List<string>? getRowKeyList() => [.. Keys];

    public virtual List<string>? getRowKeyList(string categoryColId, object categoryValue) =>
        [.. Keys.Where(rowId => categoryValue.Equals(NestedRow(rowId).get<object>(categoryColId)))];

    public virtual List<string>? getRowKeyListOrder(string orderColId, bool asc) => null;

    public virtual List<string>? getRowKeyListOrder(string categoryColId, object categoryValue, string orderColId, bool asc) => null;

    public virtual int getColumnIndex(string? colId) => -1;

    public virtual zoHashtable? getCells() => null;

    public virtual zoHashtable? getHeader() => null;

    public virtual zoHashtable? getKeys(zoHashtable? header) => null;

    public virtual List<object?>? getRow(string? rowId) => null;

    private zoHashtable NestedRow(string rowId) =>
        get<zoHashtable>(rowId) ?? throw new InvalidCastException($"Row {rowId} is not a table.");
}
