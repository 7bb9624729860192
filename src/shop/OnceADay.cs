using Zindora.Core.Saving;

namespace Zindora.Shop;

/// <summary>Something that can be had once on each calendar day, and any number of times in a build that does not save.</summary>
public sealed class OnceADay(string key)
{
    public bool IsTaken => StoredDate.WhenSaving.ReadDay(key) is { } taken && WallClock.Now.Date <= taken;

    public void Take() => StoredDate.WhenSaving.Write(key, WallClock.Now);
}
