using Zindora.Core;
using Zindora.Core.Saving;

namespace Zindora.Shop;

/// <summary>Something that can be had once on each calendar day, and any number of times in a build that does not save.</summary>
public sealed class OnceADay(string key)
{
    public bool IsTaken => GameController.UseSave && StoredDate.Read(key) is { } taken && WallClock.Now.Date <= taken;

    public void Take()
    {
        if (GameController.UseSave)
            StoredDate.Write(key, WallClock.Now);
    }
}
