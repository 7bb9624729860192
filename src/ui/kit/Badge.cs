namespace Zindora.Ui.Kit;

/// <summary>A small beating mark on a corner that asks for attention: an exclamation mark, or a count or a word.</summary>
public sealed class Badge : Widget
{
    private const float Side = 30;
    private const float BeatsPerSecond = 1.2f;

    private float age;

    public Tone Tone { get; set; } = Tone.Red;

    /// <summary>Empty for the exclamation mark.</summary>
    public Label Label { get; private set; } = null!;

    protected override void Build()
    {
        this.FitWidth().Height(Side).Floating().Top(-8).Right(-8).Pad(8, 0);
        Label = this.Label("", Theme.Heading).FontSize(20).OneLine().FillHeight();
    }

    // It hangs over its parent's edge, so the parent's width is no limit to it.
    protected override float ContentWidth(float room) => Math.Max(Side - Padding.Total.X, base.ContentWidth(View.Width));

    protected override void OnUpdate()
    {
        age += (float)World.StepSeconds;
        Owner.LocalScale = new Vector3(1 + 0.14f * MathF.Pow(Math.Max(0, MathF.Sin(age * BeatsPerSecond * MathF.Tau)), 4));
    }

    protected override void Draw(Painter painter)
    {
        const int Radius = (int)Side / 2;
        painter.Rounded(Area.Inset(-3), Radius + 3, Theme.Ink);
        painter.Rounded(Area, Radius, Color.Lerp(Tone.Face, Tone.Light, 0.6f), Color.Lerp(Tone.Face, Tone.Lip, 0.3f));
        if (Label.Text.Length > 0)
            return;
        painter.Rounded(Area.Around(Area.Centre + new Vector2(0, 3.5f), new Vector2(6, 13)), 3, Color.White);
        painter.Rounded(Area.Around(Area.Centre - new Vector2(0, 8), new Vector2(6)), 3, Color.White);
    }
}
