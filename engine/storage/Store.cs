namespace Zindora.Engine.Storage;

/// <summary>
/// The stored settings: typed values under text keys. A key that is missing reads as 0, false or "". One that holds another type,
/// or a value that its reader cannot use, is damage: it reads as what the last good file held, else as what its reader can keep of
/// it, else as missing, and the file is kept aside. Nothing reaches the disk before a flush. A world whose host gives it no file
/// keeps them in memory.
/// </summary>
public sealed class Store : IDisposable
{
    /// <summary>Far above the longest text that the game stores (a painting, under 800 characters), and quickly read.</summary>
    public const int MaxTextLength = 4096;

    private const int ShownLength = 40;

    private readonly SettingsFile? file;

    // Keys already reported, whose damage their owner has yet to write over.
    private readonly HashSet<string> unreadable = [];

    // Keys read as their default because nothing could be made of their damage, not yet handed on.
    private readonly HashSet<string> resets = [];
    private Dictionary<string, object> values = [];
    private Dictionary<string, object>? beforeScratch;
    private bool hasChanged;
    private bool isDamaged;
    private bool isDamageTold;

    public Store() { }

    public Store(SettingsFile file) => (this.file, values) = (file, file.Load());

    public static IReadOnlyDictionary<string, object> Values => Current.values;

    private static Store Current => World.Current.Service<Store>();

    private Dictionary<string, object> Kept => beforeScratch ?? values;

    public static bool Has(string key) => Current.values.ContainsKey(key);

    public static int GetInt(string key, int missing = 0) => Get(key, missing);

    /// <summary>A whole number with bounds. One outside them is damage, of which the nearest value inside is what can be kept.</summary>
    public static int GetInt(string key, int missing, int min, int max) =>
        Get(key, missing, value => value >= min && value <= max, value => Math.Clamp(value, min, max));

    public static float GetFloat(string key, float missing = 0) => Get(key, missing);

    public static double GetDouble(string key, double missing = 0) => Get(key, missing);

    public static bool GetBool(string key, bool missing = false) => Get(key, missing);

    public static string GetText(string key, string missing = "") => Get(key, missing, IsShort);

    /// <summary>A text that its reader checks. One that fails is damage; <paramref name="repair"/>, if given, keeps what it can.</summary>
    public static string GetText(string key, string missing, Func<string, bool> isSound, Func<string, string>? repair = null) =>
        Get(key, missing, text => IsShort(text) && isSound(text), repair);

    /// <summary>The last flush could not be written. Later flushes try again.</summary>
    public static bool IsFailing => Current.file?.IsFailing ?? false;

    /// <summary>True once, after something stored could not be read: the player is to be told.</summary>
    public static bool TakeDamageNews()
    {
        var store = Current;
        if (store.isDamageTold || !(store.isDamaged || store.file?.WasDamaged == true))
            return false;
        return store.isDamageTold = true;
    }

    /// <summary>
    /// The keys found since the last call whose damage neither file could mend, so that they read as their default or as what
    /// could be kept of them. Their owner may since have written over them, so only something kept elsewhere, such as a copy on a
    /// server, can give them back.
    /// </summary>
    public static string[] TakeResets()
    {
        var store = Current;
        string[] found = [.. store.resets];
        store.resets.Clear();
        return found;
    }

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

    /// <summary>Returns once every value handed to the disk writer is on the disk, or writing it has failed.</summary>
    /// <returns>Whether the disk has them all.</returns>
    public static bool WaitUntilWritten()
    {
        Current.file?.WaitUntilWritten();
        return !IsFailing;
    }

    /// <summary>The last flush of a run, which also catches what was written while the scenes unloaded.</summary>
    public void Dispose()
    {
        if (hasChanged)
            file?.Save([.. Kept]);
        file?.Dispose();
    }

    private static bool IsShort(string text) => text.Length <= MaxTextLength;

    private static T Get<T>(string key, T missing) => Get(key, missing, static _ => true);

    private static T Get<T>(string key, T missing, Func<T, bool> isSound, Func<T, T>? repair = null)
    {
        var store = Current;
        if (!store.values.TryGetValue(key, out var value))
            return missing;
        if (value is T typed && isSound(typed))
            return typed;
        return store.unreadable.Add(key) ? store.Recover(key, value, missing, isSound, repair) : missing;
    }

    // What is made good replaces the damage at once. A value that nothing could be made of is left for its owner to replace,
    // unless it is too long to be carried along.
    private T Recover<T>(string key, object damaged, T missing, Func<T, bool> isSound, Func<T, T>? repair)
    {
        isDamaged = true;
        file?.SetAside();
        if (file?.LastGood(key) is T good && isSound(good))
            return Replace(key, damaged, good, "the last good file's");
        // A part is not the whole: what was lost of it is to come back from elsewhere too.
        resets.Add(key);
        if (damaged is T typed && repair is not null)
            return Replace(key, damaged, repair(typed), "what could be kept of it");
        Report(key, damaged, missing, "the default");
        if (damaged is string { Length: > MaxTextLength })
        {
            values.Remove(key);
            beforeScratch?.Remove(key);
            hasChanged = true;
        }
        return missing;
    }

    private static void Report(string key, object damaged, object? kept, string from)
    {
        var shown = damaged is string text && text.Length > ShownLength ? $"a text of {text.Length} characters" : $"{damaged}";
        Log.Warning($"Stored \"{key}\" cannot be read ({shown}, {damaged.GetType().Name}); {from}, {kept}, is used.");
    }

    private T Replace<T>(string key, object damaged, T kept, string from)
    {
        Report(key, damaged, kept, from);
        values[key] = kept!;
        beforeScratch?[key] = kept!;
        hasChanged = true;
        unreadable.Remove(key);
        return kept;
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        var store = Current;
        if (store.values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        store.values[key] = value;
        store.hasChanged = true;
        store.unreadable.Remove(key);
    }
}
