using System.Runtime.InteropServices;

namespace Zindora.Desktop;

/// <summary>The language of the user's desktop. The game runs on the invariant culture, so it asks the system itself.</summary>
internal static unsafe partial class UserLanguage
{
    private const int LongestLocaleName = 85;

    public static SystemLanguage Find()
    {
        if (OperatingSystem.IsWindows())
        {
            var name = stackalloc char[LongestLocaleName];
            return LanguageTags.Parse(GetUserDefaultLocaleName(name, LongestLocaleName) > 0 ? new string(name) : "");
        }
        string[] variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];
        return LanguageTags.Parse(variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(tag => tag is { Length: > 0 }) ?? "");
    }

    [LibraryImport("kernel32.dll")]
    private static partial int GetUserDefaultLocaleName(char* name, int capacity);
}
