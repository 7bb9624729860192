using Zindora.Art;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>How an announcement shows a clubber.</summary>
internal static class PortraitParts
{
    /// <summary>The rounding that portraits come with.</summary>
    public const int Radius = 42;

    private const int Border = 8;

    /// <summary>A portrait with rays behind it. Its parent is its golden frame.</summary>
    public static Image Portrait(this Stack body, float side)
    {
        var frame = body.Showpiece(null, side, hasRays: true).Plate(Theme.Ink, Radius + Border + 3).Named("Frame");
        frame.Plate(Theme.Gold, Radius + Border).Fill(3);
        return frame.Icon(null, side - 2 * Border).Named("Portrait");
    }

    public static Image VipMark(this Image portrait) =>
        portrait.Parent!.Icon(Icons.Vip, 100).Named("Vip").Floating().Bottom(-18).Right(-40).Turned(10);
}
