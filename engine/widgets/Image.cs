namespace Zindora.Engine.Widgets;

/// <summary>The direction in which an image's <see cref="Image.Fill"/> grows.</summary>
public enum FillMode
{
    Rightward,
    Upward,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture, or nothing while it has none. Until it is given a size it has the picture's own.</summary>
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

    protected override float ContentWidth(float room) => Math.Max(NaturalSize.X, base.ContentWidth(room));

    protected override float ContentHeight(float width) => Math.Max(NaturalSize.Y, base.ContentHeight(width));

    private bool Stretches => !KeepsAspect || Picture?.Border != Vector4.Zero || Picture == Pictures.Shapes.Solid;

    private Vector2 NaturalSize => Picture is { } picture && picture.Border == Vector4.Zero ? picture.Size : Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { } picture || Fill <= 0)
            return;
        var fit = Size / picture.Size;
        var area = Stretches ? Area : Area.Around(Area.Centre, picture.Size * Math.Min(fit.X, fit.Y));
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
