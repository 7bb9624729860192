using Zindora.Core;
using Zindora.Economy;

namespace Zindora.Ui.Menu;

/// <summary>Sizes the clubber list each time it is shown: one chapter's crowd, or nobody in the player's own club.</summary>
public sealed class InitOnStart(RecyclingList ls) : Component
{
    /// <summary>Whether the list stands above a position, which runs from 1 at the top to 0 at the bottom.</summary>
    public bool IsTargetInSight(float value) => ls.NormalizedPosition > value;

    protected override void OnEnable()
    {
        var count = Generator.IsMyClub() ? 0 : Global.MaxCluberCnt + Global.MaxSelebCnt;
        if (count > 0 && ls.TotalCount == count)
            return;
        ls.TotalCount = count;
        ls.RefillCells();
    }
}
