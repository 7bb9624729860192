using Zindora.Economy;

namespace Zindora.Core.Saving;

/// <summary>
/// A moment in <see cref="Generator.GetTime"/> seconds that is stored whenever it is set; 0 means never. Every such moment is
/// progress, a buff's or an offer's end, so it goes through <see cref="Saved"/>: test mode neither reads nor writes it.
/// It never lies further ahead than its full length, the longest it can be set to (<see cref="Bound"/>).
/// </summary>
public sealed class StoredTime(string key, Func<double> longest)
{
    // A damaged value beyond this (the year 9999) would overflow the time spans that count down to it.
    private const double Latest = 253_402_300_799;

    private double seconds;

    public StoredTime(string key, double longest)
        : this(key, () => longest)
    {
    }

    public string Key => key;

    public double Value
    {
        get
        {
            Mend();
            return seconds;
        }
        set => Saved.Set(key, seconds = value);
    }

    public bool IsAhead => Value > Generator.GetTime();

    /// <summary>
    /// The rule of every moment that is set to now plus a length: one further ahead than that was set under a clock that has
    /// since gone back, and counts as set now. A cool-down or a bonus so keeps no more than its full length.
    /// </summary>
    public static double Bound(double moment, double longest) => Math.Min(moment, Generator.GetTime() + longest);

    /// <summary>
    /// Bounds a moment that its owner keeps beside its key, as the ads keep their cool-downs, and the stored one with it: what a
    /// start reads is never more than what the game has shown.
    /// </summary>
    public static double Bound(string key, double moment, double longest)
    {
        var bounded = Bound(moment, longest);
        if (bounded < moment)
            Read(key, longest);
        return bounded;
    }

    /// <summary>The moment stored under a key, within its full length and written back so; 0 when it is absent or damaged.</summary>
    public static double Read(string key, double longest)
    {
        var stored = Saved.GetDouble(key);
        if (stored is not (>= 0 and <= Latest))
            return 0;
        var bounded = Bound(stored, longest);
        if (bounded < stored)
            Saved.Set(key, bounded);
        return bounded;
    }

    /// <summary>Takes the stored value, if there is one, and mends it on the disk too if it lies too far ahead.</summary>
    public void Load()
    {
        if (!Saved.Has(key))
            return;
        seconds = Read(key, longest());
    }

    private void Mend()
    {
        if (Bound(seconds, longest()) is var bounded && bounded < seconds)
            Value = bounded;
    }
}
