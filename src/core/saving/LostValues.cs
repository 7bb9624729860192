using Zindora.Core.Settings;
using Zindora.Protocol;

namespace Zindora.Core.Saving;

/// <summary>
/// Values of the saved game that damage reset, or cut to what could be kept of them, because neither settings file held them
/// whole. The server's copy gives them back at the next start that reaches it; until then no save may send them over that copy.
/// They are noted under a key of their own, since the reset value, once written, no longer looks damaged.
/// </summary>
public static class LostValues
{
    public const string Key = "lost_values";

    /// <summary>Reads every value that the saved game carries, notes those that damage reset, and says whether any wait.</summary>
    public static bool Find()
    {
        GameSnapshot.Take();

        // The diamonds reach the server with the own club, and come back with the copy of the game.
        Saved.GetInt(ConstKey.DiamondKey, 0, SaveRange.Count);
        var noted = Noted();
        var lost = noted.Union(Store.TakeResets()).Order(StringComparer.Ordinal).ToArray();
        if (lost.Length > noted.Length)
            Store.SetText(Key, string.Join(' ', lost));
        return lost.Length > 0;
    }

    /// <summary>Writes the copy's value over each lost one that it holds. Then nothing waits: what it lacks, nothing can give.</summary>
    public static void TakeFrom(SaveGameData copy)
    {
        // An answer that is not the server's copy leaves them waiting for the next.
        if (copy.result != ResultCode.Success)
            return;
        var lost = Noted();
        foreach (var (key, value) in GameSnapshot.Values(copy) ?? [])
        {
            if (lost.Contains(key))
            {
                Log.Info($"Stored \"{key}\" is taken from the server's copy of the game: {value}.");
                GameSnapshot.Write(key, value);
            }
        }
        Store.Delete(Key);
        Store.Flush();
    }

    /// <summary>Whether the copy holds a value that damage reset here, which an automatic save would overwrite with the reset.</summary>
    public static bool WouldOverwrite(SaveGameData copy)
    {
        if (!Find())
            return false;
        if (copy.result != ResultCode.Success)
            return true;
        var lost = Noted();
        return GameSnapshot.Values(copy)?.Exists(value => lost.Contains(value.Key)) ?? false;
    }

    /// <summary>Whether the value of a key waits for the server's copy, which no save may then overwrite with it.</summary>
    public static bool IsLost(string key) => Find() && Noted().Contains(key);

    private static string[] Noted() => Store.GetText(Key).Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
