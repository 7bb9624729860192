using Datrove;

namespace Zindora.Tools.Tables.Importers;

/// <summary>The import of a game table: find the document, read its rows, write the file, a step each.</summary>
public abstract class ImportTable<TRow>(string tableName, Func<TRow, int> keyOf) : ImportFromDatrove(tableName) where TRow : class
{
    // Kept between runs: of rows with the same key, the first ever read stays.
    private readonly Dictionary<int, TRow> container = [];

    protected abstract TRow Read(SheetRow cells);

    /// <summary>How the log names a row that was dropped as a duplicate.</summary>
    protected virtual string Describe(TRow row) => $"{keyOf(row)}";

    protected virtual void OnDocumentLookedUp()
    {
    }

    protected override IEnumerator<Wait> ImportData()
    {
        var document = TabrixRoot.findData(Owner.Name);
        OnDocumentLookedUp();
        yield return Wait.NextStep;

        foreach (var row in RowsOf(document).Select(Read))
        {
            if (!container.TryAdd(keyOf(row), row))
                Log.Info($"중복 코드 : {Describe(row)}");
        }
        yield return Wait.NextStep;

        Save(container);
    }
}
