namespace Zindora.ZoLibs;

/// <summary>A sheet: a header that names and types the columns, and rows of cells by row id.</summary>
public sealed class zoSheetHashtable : zoHashtable
{
    public const string HeaderKey = "header";
    public const string CellKey = "cell";
    internal const string IdKey = "id";
    internal const string TypeKey = "type";

    internal zoSheetHashtable(zoHashtable header, zoHashtable cells)
    {
        add(HeaderKey, header);
        add(CellKey, cells);
    }

    /// <summary>Equal by value or by text form, so 3, 3.0 and "3" all match.</summary>
    public static bool equalsValue(object? value1, object? value2) => Equals(value1, value2) || TextForm.Of(value1) == TextForm.Of(value2);

    public T? get3<T>(string? rowId, string? colId) => convert<T>(Cell(rowId, getColumnIndex(colId)));

    public override zoHashtable? getCells() => get<zoHashtable>(CellKey);

    public override zoHashtable? getHeader() => get<zoHashtable>(HeaderKey);

    public override zoHashtable? getKeys(zoHashtable? header) => (header ?? getHeader())?.get<zoHashtable>(IdKey);

    public override int getColumnIndex(string? colId) =>
        !string.IsNullOrEmpty(colId) && getKeys(null) is { } ids && ids.ContainsKey(colId) ? ids.get<int>(colId) : -1;

    public override List<object?>? getRow(string? rowId) => string.IsNullOrEmpty(rowId) ? null : getCells()?.get<List<object?>>(rowId);

    public override int getRowCount() => getCells()?.Count ?? 0;

    public override List<string>? getRowKeyList() => getCells()?.getRowKeyList();

    public override List<string>? getRowKeyList(string categoryColId, object categoryValue) =>
        getColumnIndex(categoryColId) is >= 0 and var column
            ? getRowKeyList()?.FindAll(rowId => Cell(rowId, column) is { } cell && equalsValue(categoryValue, cell))
            : null;

    public override List<string>? getRowKeyListOrder(string orderColId, bool asc) => Order(getRowKeyList(), orderColId, asc);

    public override List<string>? getRowKeyListOrder(string categoryColId, object categoryValue, string orderColId, bool asc) =>
        Order(getRowKeyList(categoryColId, categoryValue), orderColId, asc);

    private List<string>? Order(List<string>? rowIds, string orderColId, bool asc)
    {
        var column = getColumnIndex(orderColId);
        if (rowIds is null || column < 0)
            return null;
        var ascending = rowIds.Where(rowId => Cell(rowId, column) is not null).OrderBy(rowId => Cell(rowId, column));
        return [.. asc ? ascending : ascending.Reverse()];
    }

    private object? Cell(string? rowId, int column) => getRow(rowId)?.ElementAtOrDefault(column);
}
