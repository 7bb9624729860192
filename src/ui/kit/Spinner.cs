/*
 * Draws five bars whose heights follow one sine wave over the time the spinner has been updated.
 */
namespace Zindora.Ui.Kit;

/// <summary>The busy indicator: the dancing bars of a level meter.</summary>
public sealed class Spinner : Widget
{
    private static readonly Tone[] Bars = [Tone.Pink, Tone.Gold, Tone.Green, Tone.Cyan, Tone.Quiet];

    private float age;

    protected override void Build() => this.Size(130, 84);

    protected override void OnUpdate() => age += (float)World.StepSeconds;

    protected override void Draw(Painter painter)
    {
        var pitch = Size.X / Bars.Length;
        for (var i = 0; i < Bars.Length; i++)
        {
            // Heights swing between 0.24 and 1 of the full 84, about 20 to 84. Each bar trails its
            // left neighbour by 0.9 radians, a tenth of a second.
            var height = Size.Y * (0.62f + 0.38f * MathF.Sin(age * 9 - i * 0.9f));
            var bar = Area.Around(new Vector2(Area.Min.X + pitch * (i + 0.5f), Area.Centre.Y), new Vector2(pitch * 0.62f, height));
            painter.Rounded(bar.Inset(-3), (int)(pitch * 0.31f) + 3, Theme.Ink);
            painter.Rounded(bar, (int)(pitch * 0.31f), Bars[i].Light, Bars[i].Face);
        }
    }
}
