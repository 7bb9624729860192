using Zindora.Art;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>How an announcement shows a clubber.</summary>
internal static class PortraitParts
{
    /// <summary>A portrait on a tile, with rays behind it. Its parent is the tile.</summary>
    public static Image Portrait(this Stack body, float side)
    {
        var stage = body.Showpiece(null, side, hasRays: true);
        return stage.Tile().Fill().Icon(null, side - 12).Named("Portrait");
    }

    public static Image VipMark(this Image portrait) =>
        portrait.Parent!.Icon(Pictures.Get("main/main_vip_thum"), 92).Named("Vip").Floating().Bottom(-18).Right(-36).Turned(10);
}
