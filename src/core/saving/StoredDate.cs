using System.Globalization;

namespace Zindora.Core.Saving;

/// <summary>Local date-times in stored settings, as ISO 8601 text with their offset.</summary>
public static class StoredDate
{
    /// <summary>Null when the key is absent or unreadable.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParse(Store.GetText(key), CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var time) ? time : null;

    public static void Write(string key, DateTime time) => Store.SetText(key, time.ToString("O", CultureInfo.InvariantCulture));
}
