using Datrove;

namespace Zindora.Tools.Tables;

/// <summary>The cells of one row of a document, by column name. A missing cell reads as 0 or as no text.</summary>
public sealed class SheetRow(TabrixData document, string rowId)
{
    public string Id => rowId;

    public int Int(string column) => Get<int>(column);

    public string Text(string column) => Get<string>(column)!;

    public bool Flag(string column) => Int(column) == 1;

    public T? Get<T>(string column)
    {
        try
        {
            return document.get<T>(rowId, column);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            throw new InvalidDataException($"Row {rowId}, column {column}: {error.Message}", error);
        }
    }
}
