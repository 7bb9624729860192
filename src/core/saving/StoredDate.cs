using System.Globalization;

namespace Zindora.Core.Saving;

/// <summary>
/// Local date-times in stored settings, as ISO 8601 text with their offset. Each caller says which rule its key follows: the
/// device's own moments are kept in test mode too, while a moment of progress is neither read nor written there.
/// </summary>
public sealed class StoredDate
{
    private readonly Func<string, string?> read;
    private readonly Action<string, string> write;

    private StoredDate(Func<string, string?> read, Action<string, string> write) => (this.read, this.write) = (read, write);

    /// <summary>Through <see cref="Store"/>: the day's turn, the last game time and the like, which test mode uses as well.</summary>
    public static StoredDate Always { get; } = new(key => Store.GetText(key), Store.SetText);

    /// <summary>Through <see cref="Saved"/>: absent, and never written, while saving is off.</summary>
    public static StoredDate WhenSaving { get; } = new(Saved.GetText, Saved.Set);

    /// <summary>Null when the key is absent or unreadable.</summary>
    public DateTime? Read(string key) =>
        DateTime.TryParse(read(key), CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time) ? time : null;

    public void Write(string key, DateTime time) => write(key, time.ToString("O", CultureInfo.InvariantCulture));
}
