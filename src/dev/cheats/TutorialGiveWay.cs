using Zindora.Core;

namespace Zindora.Dev.Cheats;

/// <summary>Keeps the test buttons out of sight and reach while the tutorial runs: its own buttons stand in the same place.</summary>
public sealed class TutorialGiveWay(Widget row) : Component
{
    protected override void OnUpdate()
    {
        var isInTheWay = GM.Instance is { TutorialManager.IsActive: true };
        (row.Alpha, row.IgnoresPointer) = (isInTheWay ? 0 : 1, isInTheWay);
    }
}
