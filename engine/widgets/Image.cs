using Zindora.Engine.Pictures;

namespace Zindora.Engine.Widgets;

/// <summary>The direction in which an image's <see cref="Image.Fill"/> grows.</summary>
public enum FillMode
{
    Rightward,
    Upward,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture, or nothing while it has none. It has the picture's own size, or its proportions once given one side.</summary>
public class Image : Widget
{
    public Image(Picture? picture = null) => (Picture, Width, Height) = (picture, Extent.Fit, Extent.Fit);

    public Picture? Picture { get; set; }

    /// <summary>How much of it is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Whether a picture without borders keeps its proportions, centred, instead of being stretched.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Whether it is added to what lies behind, like light.</summary>
    public bool IsAdditive { get; set; }

    private bool IsBackdrop => Picture?.Border != Vector4.Zero || Picture == Shapes.Solid;

    private Vector2 NaturalSize => IsBackdrop ? Vector2.Zero : Picture!.Size;

    protected override float ContentWidth(float room)
    {
        var hasFixedHeight = Width.FitsContent && Height is { FitsContent: false, Share: 0 } && NaturalSize.Y > 0;
        return Math.Max(hasFixedHeight ? NaturalSize.X * Height.Units / NaturalSize.Y : NaturalSize.X, base.ContentWidth(room));
    }

    protected override float ContentHeight(float width)
    {
        var hasGivenWidth = !Width.FitsContent && Height.FitsContent && NaturalSize.X > 0;
        return Math.Max(hasGivenWidth ? NaturalSize.Y * width / NaturalSize.X : NaturalSize.Y, base.ContentHeight(width));
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { } picture || Fill <= 0)
            return;
        var fit = Size / picture.Size;
        var area = IsBackdrop || !KeepsAspect ? Area : Area.Around(Area.Centre, picture.Size * Math.Min(fit.X, fit.Y));
        if (IsAdditive)
            painter.Style |= QuadStyle.Additive;
        if (Fill < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            painter.Sector(picture, area, Color, FillMode == FillMode.Clockwise ? Fill : -Fill);
            return;
        }
        if (Fill < 1)
            painter.Crop = area with { Size = area.Size * (FillMode == FillMode.Upward ? new Vector2(1, Fill) : new Vector2(Fill, 1)) };
        painter.Picture(picture, area, Color);
    }
}
