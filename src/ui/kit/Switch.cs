/*
 * Eases a fraction between 0 (off) and 1 (on) at each update, from which Draw places and tints the
 * knob in its groove.
 */
namespace Zindora.Ui.Kit;

/// <summary>A toggle whose knob slides right, onto green, when it is on.</summary>
public sealed class Switch : Toggle
{
    private const float Ease = 0.5f;

    /// <summary>
    /// Null before the first update and after disabling; the knob then takes the end that IsOn
    /// gives, so showing the switch again plays no slide.
    /// </summary>
    private float? travel;

    protected override void Build() => this.Size(96, 52);

    protected override void OnDisable() => travel = null;

    /// <summary>
    /// Halves the distance left: switched on from 0, it goes 0.5, 0.75, 0.875.
    /// </summary>
    protected override void OnUpdate() => travel = float.Lerp(travel ?? (IsOn ? 1 : 0), IsOn ? 1 : 0, Ease);

    protected override void Draw(Painter painter)
    {
        var along = travel ?? (IsOn ? 1 : 0);
        var radius = (int)(Size.Y / 2);
        Well.Draw(painter, Area, radius, Color.Lerp(Theme.Well, Interactable ? Theme.Green : Theme.Unavailable, along));
        var centre = new Vector2(float.Lerp(Area.Min.X + radius, Area.Max.X - radius, along), Area.Centre.Y);
        Knob.Draw(painter, centre, Size.Y - 14, Color.Lerp(Theme.QuietText, Theme.Text, along), IsHovered);
    }
}

/// <summary>The round handle of a switch or slider.</summary>
internal static class Knob
{
    public static void Draw(Painter painter, Vector2 centre, float side, Color color, bool isHovered)
    {
        // The radius ignores hovering: for side 38 it is 20, half the hovered width of 40.
        var (area, radius) = (Area.Around(centre, new Vector2(isHovered ? side + 2 : side)), (int)(side / 2) + 1);
        painter.Rounded(area.Inset(-3), radius + 3, Theme.Ink);
        painter.Rounded(area, radius, Color.Lerp(color, Theme.Violet, 0.5f));
        painter.Rounded(area.Inset(new Insets(1, 0, 1, 4)), radius, color.Lighter(0.6f), color);
    }
}
