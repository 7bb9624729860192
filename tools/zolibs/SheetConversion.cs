/*
 * Turns the loosely typed cells of a decoded sheet into the types its header declares. Convert
 * checks that the table has a header, types and cells, then ConvertRow goes through a row by
 * column number and ConvertCell changes the single value. Rows are changed in place, so the
 * resulting sheet shares them with the decoded table. A cell that does not fit stops the
 * conversion with an exception that names its row and column.
 */
namespace Zindora.ZoLibs;

/// <summary>Gives every cell of a decoded sheet the type that its header names for the column.</summary>
internal static class SheetConversion
{
    private const string TypeAliasPrefix = "m-";

    private static readonly Dictionary<string, Type> ScalarTypes = new()
    {
        ["sbyte"] = typeof(sbyte),
        ["byte"] = typeof(byte),
        ["short"] = typeof(short),
        ["ushort"] = typeof(ushort),
        ["int"] = typeof(int),
        ["uint"] = typeof(uint),
        ["long"] = typeof(long),
        ["ulong"] = typeof(ulong),
        ["float"] = typeof(float),
        ["double"] = typeof(double),
        ["decimal"] = typeof(decimal),
        ["bool"] = typeof(bool),
        ["string"] = typeof(string),
    };

    public static zoHashtable Convert(zoHashtable root)
    {
        var header = root.get<zoHashtable>(zoSheetHashtable.HeaderKey);
        var types = header?.get<zoHashtable>(zoSheetHashtable.TypeKey);
        var cells = root.get<zoHashtable>(zoSheetHashtable.CellKey);
        // Without a header, or with types or cells missing or empty, this is an ordinary object
        // and goes back untouched.
        if (header is null || types is not { Count: > 0 } || cells is not { Count: > 0 })
            return root;

        foreach (var rowId in cells.Keys)
        {
            if (cells.get<List<object?>>(rowId) is { } row)
                ConvertRow(rowId, row, types, header.GetValueOrDefault(zoSheetHashtable.IdKey) as zoHashtable);
        }
        return new zoSheetHashtable(header, cells);
    }

    private static void ConvertRow(string rowId, List<object?> row, zoHashtable types, zoHashtable? ids)
    {
        for (var column = 0; column < row.Count; column++)
        {
            try
            {
                // Types are keyed by the column number as text, so the first column looks up "0".
                // A column without a type gets an empty name, which leaves its cell as it is.
                row[column] = ConvertCell(row[column], types.get<string>(TextForm.Of(column)) ?? "");
            }
            catch (FormatException error)
            {
                // The same exception type is thrown again with the place added, because
                // zoHttpRequest catches these three types to report a failure.
                throw new FormatException(Locate(error), error);
            }
            catch (OverflowException error)
            {
                throw new OverflowException(Locate(error), error);
            }
            catch (InvalidCastException error)
            {
                throw new InvalidCastException(Locate(error), error);
            }

            // Columns are matched as text, so an id decoded as the double 2 still names column 2.
            string Locate(Exception error) => $"Row {rowId}, column {ColumnName(ids, column)}: {error.Message}";
        }
    }

    /// <summary>The name that the header gives the column, so that a complaint points at a cell one can find; else its number.</summary>
    private static string ColumnName(zoHashtable? ids, int column) =>
        ids?.Keys.FirstOrDefault(name => TextForm.Of(ids[name]) == TextForm.Of(column)) ?? TextForm.Of(column)!;

    private static object? ConvertCell(object? cell, string typeName)
    {
        if (typeName.StartsWith(TypeAliasPrefix, StringComparison.Ordinal))
            typeName = typeName[TypeAliasPrefix.Length..];
        if (typeName == "list")
            return ConvertList(cell as List<object?> ?? throw new InvalidCastException("The cell is not a list."));
        // Type names not in the table pass the cell through, as does a cell that already has the
        // right type.
        if (!ScalarTypes.TryGetValue(typeName, out var type) || cell?.GetType() == type)
            return cell;
        return cell is IConvertible
            ? TextForm.ChangeType(TextForm.Of(cell)!, type)
            : throw new InvalidCastException($"The cell holds no {typeName}.");
    }

    private static List<object?> ConvertList(List<object?> list)
    {
        // Blank elements take the zero of the first element that is not blank.
        var first = list.Find(element => !IsBlank(element));
        // With 3 as the first filled element, the list "", 3, null becomes 0, 3, 0. If that
        // element is other text, or all are blank, blanks stay as they are.
        object? zero = JSON2.IsNumeric(first) ? 0 : JSON2.IsBoolean(first) ? false : null;
        return list.ConvertAll(element => IsBlank(element) ? zero ?? element : ConvertElement(TextForm.Of(element)!));
    }

    /// <summary>
    /// Tries the narrower types first and judges each element alone, so "1" and "2.5" give an int
    /// and a float in one list. 1e300 overflows float and becomes a double.
    /// </summary>
    private static object ConvertElement(string text) => TextForm.ChangeType(text,
        JSON2.IsInt(text) ? typeof(int)
        : JSON2.IsFloat(text) ? typeof(float)
        : JSON2.IsNumeric(text) ? typeof(double)
        : JSON2.IsBoolean(text) ? typeof(bool)
        : typeof(string));

    private static bool IsBlank(object? element) => element is null or "";
}
