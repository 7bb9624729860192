/*
 * Draws a Slider as a Gauge track with a Knob at its fraction, both in duller colours while it is
 * not interactable.
 */
namespace Zindora.Ui.Kit;

/// <summary>The game's slider: a gauge with a knob at the end of its bar.</summary>
public sealed class KnobSlider(float min, float max) : Slider(min, max)
{
    private const float KnobSide = 38;
    private const float TrackHeight = 22;

    public Tone Tone { get; set; } = Tone.Pink;

    protected override void Build() => this.Height(56).Pad(KnobSide / 2, 0);

    protected override void Draw(Painter painter)
    {
        // Reaching 11 past Inside at both ends puts the knob, at fraction 0 or 1, on the centre of
        // the track's round end.
        var track = Area.Around(Area.Centre, new Vector2(Inside.Size.X + TrackHeight, TrackHeight));
        Gauge.Draw(painter, track, Fraction, Interactable ? Tone : Tone.Unavailable);
        var centre = new Vector2(Inside.Min.X + Inside.Size.X * Fraction, Area.Centre.Y);
        Knob.Draw(painter, centre, KnobSide, Interactable ? Theme.Text : Theme.QuietText, IsHovered);
    }
}
