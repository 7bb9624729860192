namespace Zindora.ZoLibs.Storage;

/// <summary>Reads a document of the file store as a table.</summary>
public sealed class zoJsonReader(string? path, string? name, string? crypto) : zoStringReader(path, name, crypto)
{
    public zoHashtable? readHashtable()
    {
        if (update() is not { } text)
            return null;
        var table = JSON2.JsonDecode(text, out var success);
        if (!success)
            failure = $"{name} stops being JSON at line {JSON2.FindSyntaxFailure(text)}.";
        return table;
    }
}
