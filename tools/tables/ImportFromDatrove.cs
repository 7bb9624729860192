using Datrove;
using Zindora.Core.Tables;
using Zindora.ZoLibs;

namespace Zindora.Tools.Tables;

/// <summary>How an importer's last run went.</summary>
public enum ImportState
{
    Idle,
    Running,
    Complete,
    Failed,
}

/// <summary>Turns the sheet document that is named like its object into one table file.</summary>
public class ImportFromDatrove(string tableName) : Component
{
    /// <summary>The name of the table file, without its ending.</summary>
    public string TableName => tableName;

    public ImportState State { get; private set; }

    protected TabrixData? tabrixdata { get; private set; }

    /// <summary>Starts an import. One that fails logs why, naming the document, and leaves the table file as it was.</summary>
    public void Import() => Run(Guarded(ImportData()));

    /// <summary>On its own, an importer imports nothing.</summary>
    protected virtual IEnumerator<Wait> ImportData()
    {
        yield return Wait.NextStep;
        State = ImportState.Idle;
    }

    /// <summary>For an importer that has more to keep than its table; the tool itself never calls it.</summary>
    protected virtual void Save()
    {
    }

    protected override void OnCreate() => tabrixdata = TabrixRoot.findData(Owner.Name);

    protected override void OnDisable()
    {
        if (State == ImportState.Running)
            State = ImportState.Idle;
    }

    protected virtual void OnComplete() => Log.Warning($"Complete Import // {Owner.Name}");

    /// <summary>The document's rows in the order of its file. A document without any would wipe a good table, so it throws.</summary>
    protected static List<SheetRow> RowsOf(TabrixData? document)
    {
        if (document?.damage is { } damage)
            throw new InvalidDataException(damage);
        if (document?.getData() is not { } sheet)
            throw new InvalidDataException("There is no such sheet.");
        // An export without rows is left a plain table, whose two members would pass for rows.
        var isExport = sheet.ContainsKey(zoSheetHashtable.HeaderKey) || sheet.ContainsKey(zoSheetHashtable.CellKey);
        if (sheet.Count == 0 || (isExport && sheet is not zoSheetHashtable))
            throw new InvalidDataException("The sheet has no rows or no column types.");
        if (sheet is zoSheetHashtable && sheet.getKeys(null) is not { Count: > 0 })
            throw new InvalidDataException("The sheet names no columns.");
        return document.getRowKeyList().ConvertAll(rowId => new SheetRow(document, rowId));
    }

    protected void Save<TRow>(Dictionary<int, TRow> table) where TRow : class
    {
        FileManager.FileSave(FileRoot.RESOURCES_PATH + FileRoot.TABLE_PATH, tableName + FileRoot.TABLE_ENDING, table);
        State = ImportState.Complete;
        OnComplete();
    }

    private IEnumerator<Wait> Guarded(IEnumerator<Wait> import)
    {
        State = ImportState.Running;
        using (import)
        {
            while (Advance(import))
                yield return import.Current;
        }
    }

    private bool Advance(IEnumerator<Wait> import)
    {
        try
        {
            return import.MoveNext();
        }
        catch (Exception error)
        {
            State = ImportState.Failed;
            Log.Error($"{Owner.Name} was not imported: {error.Message}");
            return false;
        }
    }
}
