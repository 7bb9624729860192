namespace Zindora.ZoLibs.Storage;

/// <summary>Writes a table as a document of the file store.</summary>
public sealed class zoJsonWriter(string? path, string? name, string? crypto) : zoStringWriter(path, name, crypto)
{
    public bool writeHashtable(zoHashtable? table) => table is not null && update(JSON2.JsonEncode(table));
}
