using Zindora.Economy;

namespace Zindora.Core.Saving;

/// <summary>
/// Stored settings as progress sees them: while <see cref="GameController.UseSave"/> is off, nothing is there or written.
/// </summary>
public static class Saved
{
    public static bool Has(string key) => GameController.UseSave && Store.Has(key);

    public static int GetInt(string key, int absent = 0) => GameController.UseSave ? Store.GetInt(key, absent) : absent;

    /// <inheritdoc cref="Store.GetInt(string, int, int, int)"/>
    public static int GetInt(string key, int absent, int min, int max) =>
        GameController.UseSave ? Store.GetInt(key, absent, min, max) : absent;

    /// <inheritdoc cref="Store.GetInt(string, int, int, int)"/>
    public static int GetInt(string key, int absent, (int Min, int Max) range) => GetInt(key, absent, range.Min, range.Max);

    public static double GetDouble(string key) => Has(key) ? Store.GetDouble(key) : 0;

    public static bool GetBool(string key) => Has(key) && Store.GetBool(key);

    public static string? GetText(string key) => Has(key) ? Store.GetText(key) : null;

    /// <inheritdoc cref="Store.GetText(string, string, Func{string, bool}, Func{string, string})"/>
    public static string? GetText(string key, Func<string, bool> isSound, Func<string, string>? repair = null) =>
        Has(key) ? Store.GetText(key, "", isSound, repair) : null;

    /// <summary>An amount in letter notation; 0 when it is absent. A damaged one is what the last good file held, else 0.</summary>
    public static BigInteger GetBeats(string key) =>
        Has(key) ? Generator.ChangeBiginteger(Store.GetText(key, "0", Generator.IsAmount)) : 0;

    public static void Set(string key, int value)
    {
        if (GameController.UseSave)
            Store.SetInt(key, value);
    }

    public static void Set(string key, double value)
    {
        if (GameController.UseSave)
            Store.SetDouble(key, value);
    }

    public static void Set(string key, bool value)
    {
        if (GameController.UseSave)
            Store.SetBool(key, value);
    }

    public static void Set(string key, string value)
    {
        if (GameController.UseSave)
            Store.SetText(key, value);
    }

    public static void SetBeats(string key, BigInteger amount) => Set(key, Generator.ChangeABC(amount));

    public static void Delete(string key)
    {
        if (GameController.UseSave)
            Store.Delete(key);
    }

    /// <summary>True the first time it is asked on this device, for things shown only once. Always true while nothing is saved.</summary>
    public static bool FirstTime(string key)
    {
        if (Has(key))
            return false;
        Set(key, true);
        return true;
    }
}
