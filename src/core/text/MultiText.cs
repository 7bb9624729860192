using System.Globalization;
using Zindora.Core.Settings;
using Zindora.Core.Tables;

namespace Zindora.Core.Text;

/// <summary>Looks up the game's texts and the decoration editor's texts by number.</summary>
public sealed class MultiText
{
    private readonly HashSet<string> reportedFormats = [];
    private Dictionary<int, string?[]> languageText = [];
    private Dictionary<int, string?[]> mc_languageText = [];

    public static MultiText Instance => World.Current.Service<MultiText>();

    /// <summary>Takes the language from the settings and loads both tables; throws, naming it, when one is missing or unreadable.</summary>
    public void Init()
    {
        LanguageManager.SetLanguage(GameSettings.Current.Language);
        languageText = FileManager.LoadTable<string?[]>(FileRoot.TABLE_MULTILANGUAGE);
        mc_languageText = FileManager.LoadTable<string?[]>(FileRoot.TABLE_MC_MULTILANGUAGE);
    }

    public string GetText(int idx) => GetText(idx, LanguageManager.CurLangArrIdx);

    public string GetText(int ntextIdx, int nlangIdx) => LookUp(languageText, ntextIdx, nlangIdx);

    public string GetMCText(int idx) => GetMCText(idx, LanguageManager.CurLangArrIdx);

    public string GetMCText(int idx, int langIdx) => LookUp(mc_languageText, idx, langIdx);

    /// <summary>A game text with its placeholders filled. With too few arguments it is shown raw, and logged once.</summary>
    public string Format(int idx, params object?[] args) => Fill(GetText(idx), args);

    private static string LookUp(Dictionary<int, string?[]> table, int idx, int column)
    {
        if (!table.TryGetValue(idx, out var row))
            Log.Error($"No Multi Language Text Data. idx : {idx}");
        else if (column < 0 || column >= row.Length)
            Log.Error($"No Support Language idx : {column}");
        else
            return row[column] ?? "";
        return "";
    }

    private string Fill(string text, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            // Only a warning: a label that is given its text first and its arguments next passes through this state.
            if (reportedFormats.Add(text))
                Log.Warning($"The text \"{text}\" cannot be filled with {args.Length} argument(s).");
            return text;
        }
    }
}
