namespace Zindora.Ui.Kit;

/// <summary>The thick, glossy slab that buttons, tabs and ribbons are made of.</summary>
public class Slab : Widget
{
    public Tone Tone { get; set; } = Tone.Quiet;
    public int Radius { get; set; } = Theme.ButtonRadius;

    /// <summary>How much of its darker side shows below the face.</summary>
    public float Lip { get; set; } = 7;

    /// <summary>How much lighter than its tone it is.</summary>
    public float Brightness { get; set; }

    /// <summary>How far the face is pushed down into the lip.</summary>
    public float Sink { get; set; }

    public static void Draw(Painter painter, Area area, Tone tone, int radius, float lip, float brightness = 0)
    {
        const float Edge = 3;
        var face = area.Inset(new Insets(0, 0, 0, lip));
        radius = (int)Math.Min(radius, Math.Min(face.Size.X, face.Size.Y) / 2 + 0.5f);
        painter.Rounded(area.Inset(-Edge).Moved(0, -3), radius + (int)Edge, Theme.Shadow.WithAlpha(0.28f));
        painter.Rounded(area.Inset(-Edge), radius + (int)Edge, Theme.Ink);
        painter.Rounded(area, radius, tone.Lip.Lighter(brightness));
        painter.Rounded(face, radius, tone.Light.Lighter(0.3f + brightness), tone.Face.Lighter(brightness));
        var lower = Color.Lerp(tone.Face, tone.Lip, 0.14f);
        var upper = Color.Lerp(tone.Face, tone.Light, 0.65f);
        painter.Rounded(face.Inset(new Insets(0, 3, 0, 0)), radius, upper.Lighter(brightness), lower.Lighter(brightness));
        if (tone != Tone.Unavailable && face.Size.X > face.Size.Y * 1.3f && face.Size.Y > 40)
        {
            var glint = new Area(new Vector2(face.Min.X + radius * 0.55f, face.Max.Y - 15), new Vector2(18, 7));
            painter.Rounded(glint, 4, Color.White.WithAlpha(0.6f));
        }
    }

    protected override void Draw(Painter painter) =>
        Draw(painter, Area.Inset(new Insets(0, Sink, 0, 0)), Tone, Radius, Lip - Sink, Brightness);

    /// <summary>Shows a control's state, and carries what lies on the face along with it.</summary>
    internal void Follow(Control control, in Squash squash, Widget face)
    {
        var sink = Math.Max(0, squash.Amount) * (Lip - 2);
        Brightness = control.IsHovered && !control.IsPressed ? 0.14f : 0;
        if (Owner.LocalScale != squash.Scale)
            Owner.LocalScale = squash.Scale;
        (Sink, face.Height, face.Position) = (sink, new Extent(1, -Lip), new Vector2(0, Lip / 2 - sink));
    }
}
