namespace Zindora.Ui.Kit;

/// <summary>A bar that shows how far something has come, with room for a text on it.</summary>
public sealed class Gauge(Tone tone) : Widget
{
    public Tone Tone { get; set; } = tone;

    /// <summary>From 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Whether, while it is empty, a light runs to and fro in it to say that work is going on.</summary>
    public bool ShowsWork { get; set; }

    public Label Label { get; private set; } = null!;

    internal static void Draw(Painter painter, Area track, float fill, Tone tone)
    {
        var radius = (int)(track.Size.Y / 2);
        Well.Draw(painter, track, radius, Theme.Well);
        if (fill <= 0)
            return;
        var rim = track.Size.Y >= 20 ? 3 : 2;
        var full = track.Inset(rim);
        var bar = full with { Size = full.Size with { X = Math.Max(full.Size.Y, full.Size.X * fill) } };
        painter.Rounded(bar, radius - rim, tone.Face, Color.Lerp(tone.Face, tone.Lip, 0.5f));
        var gloss = bar.Inset(new Insets(radius / 2f, 2, radius / 2f, bar.Size.Y * 0.62f));
        painter.Rounded(gloss, Math.Max(1, radius / 4), Color.White.WithAlpha(0.38f));
    }

    protected override void Build()
    {
        this.Height(28);
        Label = this.Label("", Theme.Outlined with { Size = 20, Outline = 2.5f, Shadow = 0 }).OneLine().FillWidth(8).Height(28);
    }

    protected override void Draw(Painter painter)
    {
        Draw(painter, Area, Fill, Tone);
        if (!ShowsWork || Fill > 0)
            return;
        var (room, along) = (Area.Size.X * 0.7f, 0.5f - MathF.Cos((float)GameTime.Now * MathF.PI) / 2);
        Draw(painter, Area.Inset(new Insets(room * along, 0, room * (1 - along), 0)), 1, Tone);
    }
}
