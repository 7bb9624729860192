using Zindora.Economy;

namespace Zindora.Core.Saving;

/// <summary>
/// A moment in <see cref="Generator.GetTime"/> seconds that is stored whenever it is set; 0 means never. Every such moment is
/// progress, a buff's or an offer's end, so it goes through <see cref="Saved"/>: test mode neither reads nor writes it.
/// </summary>
public sealed class StoredTime(string key)
{
    // A damaged value beyond this (the year 9999) would overflow the time spans that count down to it.
    private const double Latest = 253_402_300_799;

    private double seconds;

    public string Key => key;

    public double Value
    {
        get => seconds;
        set => Saved.Set(key, seconds = value);
    }

    public bool IsAhead => seconds > Generator.GetTime();

    /// <summary>The moment stored under a key; 0 when it is absent or damaged.</summary>
    public static double Read(string key) => Saved.GetDouble(key) is var stored and >= 0 and <= Latest ? stored : 0;

    /// <summary>Takes the stored value, if there is one.</summary>
    public void Load()
    {
        if (Saved.Has(key))
            seconds = Read(key);
    }

    /// <summary>Adds time to a moment still ahead, or counts it from now.</summary>
    public void Extend(double length) => Value = Math.Max(seconds, Generator.GetTime()) + length;
}
