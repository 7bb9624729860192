using System.Globalization;
using Zindora.Protocol;

namespace Zindora.Core.Saving;

/// <summary>
/// Local date-times in stored settings, as ISO 8601 text with their offset. Each caller says which rule its key follows: the
/// device's own moments are kept in test mode too, while a moment of progress is neither read nor written there. The dates that
/// the server sends are read here too, and stored only as these. The one moment kept in UTC, the last look at the social history,
/// keeps the wire's form.
/// </summary>
public sealed class StoredDate
{
    private const int DayLeeway = 1;

    private readonly Func<string, string?> read;
    private readonly Action<string, string> write;

    private StoredDate(Func<string, string?> read, Action<string, string> write) => (this.read, this.write) = (read, write);

    /// <summary>Through <see cref="Store"/>: the day's turn, the last game time and the like, which test mode uses as well.</summary>
    public static StoredDate Always { get; } = new(key => Store.GetText(key), Store.SetText);

    /// <summary>Through <see cref="Saved"/>: absent, and never written, while saving is off.</summary>
    public static StoredDate WhenSaving { get; } = new(Saved.GetText, Saved.Set);

    /// <summary>Null when the key is absent or unreadable.</summary>
    public DateTime? Read(string key) => Parse(key, DateTimeStyles.AssumeLocal);

    /// <summary>
    /// The last moment at which something daily happened, as it counts today; null when absent or unreadable. One after tomorrow
    /// can only have been written under a clock set ahead and since put right: it counts as yesterday, so that it holds back no day
    /// for as long as the clock was wrong. A day of slack stays for a change of time zone.
    /// </summary>
    public DateTime? ReadDay(string key) => Read(key) switch
    {
        { } day when day.Date > WallClock.Now.Date.AddDays(DayLeeway) => WallClock.Now.Date.AddDays(-1),
        var day => day,
    };

    public void Write(string key, DateTime time) => write(key, time.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>
    /// A moment kept in UTC; null when absent or unreadable. One without a zone is UTC, never local time, and one with an offset,
    /// as a version of the game wrote it, counts at that offset.
    /// </summary>
    public DateTime? ReadUniversal(string key) => Parse(key, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    public void WriteUniversal(string key, DateTime time) =>
        write(key, time.ToUniversalTime().ToString(WireText.TimeFormat, CultureInfo.InvariantCulture));

    /// <summary>A day as the server writes it, such as the one on which the account was made.</summary>
    /// <exception cref="InvalidDataException">It is not one, so the reply that brought it is damaged.</exception>
    public static DateTime FromServerDay(string text) =>
        DateTime.TryParseExact(text, WireText.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : throw new InvalidDataException($"The server sent \"{text}\" for a day.");

    /// <summary>A moment in UTC as the server writes it, such as a player's last login; null when it is not one.</summary>
    public static DateTime? FromServerTime(string text) =>
        DateTime.TryParseExact(
            text, WireText.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var time)
            ? time
            : null;

    /// <summary>The local moment at which a saved game was made, as it carries it with its offset; null when it carries none.</summary>
    public static DateTime? FromSavedGame(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var time)
            ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(time, World.Current.Clock.LocalTimeZone).DateTime, DateTimeKind.Local)
            : null;

    private DateTime? Parse(string key, DateTimeStyles styles) =>
        DateTime.TryParse(read(key), CultureInfo.InvariantCulture, styles, out var time) ? time : null;
}
