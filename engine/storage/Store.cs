namespace Zindora.Engine.Storage;

/// <summary>
/// The stored settings: typed values under text keys. A key that is missing, or holds another type, reads as 0, false or "".
/// Nothing reaches the disk before a flush. A world whose host gives it no file keeps them in memory.
/// </summary>
public sealed class Store : IDisposable
{
    private readonly SettingsFile? file;
    private Dictionary<string, object> values = [];
    private Dictionary<string, object>? beforeScratch;
    private bool hasChanged;

    public Store() { }

    public Store(SettingsFile file) => (this.file, values) = (file, file.Load());

    public static IReadOnlyDictionary<string, object> Values => Current.values;

    private static Store Current => World.Current.Service<Store>();

    private Dictionary<string, object> Kept => beforeScratch ?? values;

    public static bool Has(string key) => Current.values.ContainsKey(key);

    public static int GetInt(string key, int missing = 0) => Get(key, missing);

    public static float GetFloat(string key, float missing = 0) => Get(key, missing);

    public static double GetDouble(string key, double missing = 0) => Get(key, missing);

    public static bool GetBool(string key, bool missing = false) => Get(key, missing);

    public static string GetText(string key, string missing = "") => Get(key, missing);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetDouble(string key, double value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value ?? "");

    public static void Delete(string key) => Current.hasChanged |= Current.values.Remove(key);

    public static void DeleteAll()
    {
        Current.values.Clear();
        Current.hasChanged = true;
    }

    /// <summary>From now on changes are made to a copy, which never reaches the disk.</summary>
    public static void BeginScratch() => Current.beforeScratch ??= new(Current.values);

    /// <summary>Takes back every change since <see cref="BeginScratch"/>, if that was called.</summary>
    public static void EndScratch() => (Current.values, Current.beforeScratch) = (Current.Kept, null);

    /// <summary>Hands the values as they are now to the disk writer and returns at once. Quitting waits for the writer.</summary>
    public static void Flush()
    {
        var store = Current;
        if (store.hasChanged)
            store.file?.Save([.. store.Kept]);
        else
            store.file?.Retry();
        store.hasChanged = false;
    }

    /// <summary>Returns once the disk has every value handed to it, for what must be there before the game goes on.</summary>
    public static void WaitUntilWritten() => Current.file?.WaitUntilWritten();

    /// <summary>The last flush of a run, which also catches what was written while the scenes unloaded.</summary>
    public void Dispose()
    {
        if (hasChanged)
            file?.Save([.. Kept]);
        file?.Dispose();
    }

    private static T Get<T>(string key, T missing) => Current.values.GetValueOrDefault(key) is T value ? value : missing;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        var store = Current;
        if (store.values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        store.values[key] = value;
        store.hasChanged = true;
    }
}
