/*
 * Finds paths in the source tree by walking up from the folder of the running tests to the first
 * one that holds Zindora.slnx, and throws when none does.
 */
namespace Zindora.Tests.Data;

/// <summary>The sources that the tests were built from.</summary>
internal static class WorkingCopy
{
    public static string PathOf(params string[] parts)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Zindora.slnx")))
                return Path.Combine([folder.FullName, .. parts]);
        }
        throw new DirectoryNotFoundException($"No solution above {AppContext.BaseDirectory}");
    }
}
