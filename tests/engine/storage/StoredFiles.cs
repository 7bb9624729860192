using System.Text.RegularExpressions;

namespace Zindora.Tests.Engine.Storage;

/// <summary>The stored settings' files, as tests read them and damage them.</summary>
internal static class StoredFiles
{
    public static Dictionary<string, object> Read(string file) => SettingsJson.Read(new MemoryStream(File.ReadAllBytes(file)));

    /// <summary>Gives keys in a file other typed values, such as <c>{"text": "12x"}</c> for an int.</summary>
    /// <returns>The file's text as it is now.</returns>
    public static string Damage(string file, params (string Key, string Typed)[] damage)
    {
        var damaged = damage.Aggregate(File.ReadAllText(file), (text, change) =>
            Regex.Replace(text, $$"""("{{Regex.Escape(change.Key)}}": )\{[^}]*\}""", match => match.Groups[1].Value + change.Typed));
        File.WriteAllText(file, damaged);
        return damaged;
    }
}
