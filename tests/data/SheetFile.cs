using System.Text.Json;

namespace Zindora.Tests.Data;

/// <summary>A sheet as it stands on disk. The importers forgive repeated rows and unknown columns; this shows them.</summary>
internal sealed class SheetFile
{
    private static readonly string Folder = WorkingCopy.PathOf("data", "sheets");

    private readonly JsonElement root;

    public SheetFile(string name)
    {
        var text = File.ReadAllText(Path.Combine(Folder, name + ".json"));
        root = JsonSerializer.Deserialize<JsonElement>(text, new JsonSerializerOptions { AllowTrailingCommas = true });
    }

    public static IEnumerable<string> Names => Directory.GetFiles(Folder, "*.json").Select(Path.GetFileNameWithoutExtension).Order()!;

    /// <summary>The column names in the order of a row's cells.</summary>
    public string[] Columns => [.. Header("id").EnumerateObject().OrderBy(column => column.Value.GetInt32()).Select(column => column.Name)];

    public IEnumerable<(string Id, JsonElement[] Cells)> Rows =>
        root.GetProperty("cell").EnumerateObject().Select(row => (row.Name, row.Value.EnumerateArray().ToArray()));

    public string? TypeOf(int column) => Header("type").GetProperty($"{column}").GetString();

    /// <summary>The English column of a text sheet, by text id.</summary>
    public static Dictionary<int, string> English(string name) => Texts(name, SystemLanguage.English);

    /// <summary>A text sheet in one language, by text id.</summary>
    public static Dictionary<int, string> Texts(string name, SystemLanguage language) =>
        new SheetFile(NameIn(name, language)).Rows.ToDictionary(row => int.Parse(row.Id), row => row.Cells[^1].GetString()!);

    public static string NameIn(string name, SystemLanguage language) =>
        language == SystemLanguage.English ? name : $"{name}_{language.ToString().ToLowerInvariant()}";

    private JsonElement Header(string part) => root.GetProperty("header").GetProperty(part);
}
