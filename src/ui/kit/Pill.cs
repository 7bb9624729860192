namespace Zindora.Ui.Kit;

/// <summary>A figure in a dark capsule, with its icon bulging out of the left end. It grows with its text unless given a width.</summary>
public sealed class Pill(Picture? icon) : Widget
{
    private const int Radius = 22;

    public Image Icon { get; private set; } = null!;
    public Label Label { get; private set; } = null!;

    protected override void Build()
    {
        this.FitWidth().Height(Radius * 2).Tint(Theme.Ground.WithAlpha(0.86f)).Pad(icon is null ? 18 : 52, 0, 18, 0);
        Icon = this.Image(icon).Named("Icon").Size(54).Floating().Left(-58);
        Label = this.Label("", Theme.Heading).FontSize(24).OneLine().Fill();
    }

    protected override void Draw(Painter painter)
    {
        painter.Rounded(Area, Radius, Color);
        painter.Frame(Area, Radius, 2, Theme.Rim);
    }
}
