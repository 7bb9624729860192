using Zindora.Core.Tables;

namespace Zindora.Tools.Tables.Importers;

/// <summary>Imports the game's texts.</summary>
public sealed class ImportMultiLanguageData() : ImportLanguageData(FileRoot.TABLE_MULTILANGUAGE);

/// <summary>Imports the decoration editor's texts.</summary>
public sealed class ImportMCMultiLanguageData() : ImportLanguageData(FileRoot.TABLE_MC_MULTILANGUAGE);

/// <summary>
/// The import of a text table. A text comes from its column, else from its language's own sheet, else it is the English one.
/// </summary>
public abstract class ImportLanguageData(string tableName) : ImportFromDatrove(tableName)
{
    private const string Separator = " // ";

    protected override IEnumerator<Wait> ImportData()
    {
        yield return Wait.NextStep;

        foreach (var language in TextColumns.Languages)
            tabrixdata?.loadLocalizeData(language);

        var texts = new Dictionary<int, string?[]>();
        foreach (var row in RowsOf(tabrixdata))
        {
            var id = row.Int("index");
            if (texts.ContainsKey(id))
            {
                Log.Error($"중복된 키값이 있습니다 {id}");
                continue;
            }
            var english = TextIn(SystemLanguage.English, row);
            texts[id] = [.. TextColumns.Languages.Select(language => TextIn(language, row) is { Length: > 0 } text ? text : english)];
            Log.Info(string.Join(Separator, [Owner.Name, row.Id, $"{id}", .. texts[id], ""]));
            yield return Wait.NextStep;
        }

        Log.Info("MultiLanguage Refresh Complete");
        Save(texts);
    }

    private string? TextIn(SystemLanguage language, SheetRow row)
    {
        var column = language.ToString();
        var own = row.Get<string>(column);
        return own is { Length: > 0 } ? own : tabrixdata?.getLocalize<string>(language, row.Id, column) ?? own;
    }
}
