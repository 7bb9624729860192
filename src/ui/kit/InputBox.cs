namespace Zindora.Ui.Kit;

/// <summary>The game's text field: a hollow whose edge lights up while it is being edited.</summary>
public sealed class InputBox : TextField
{
    private const int Radius = 18;

    protected override void Build()
    {
        base.Build();
        this.Height(68).Pad(18, 4);
        (Label.Style, Placeholder.Style) = (Theme.Body with { Size = 26 }, Theme.Body with { Color = Theme.QuietText.WithAlpha(0.6f) });
        CaretColor = Theme.Cyan;
    }

    protected override void Draw(Painter painter)
    {
        Well.Draw(painter, Area, Radius, Theme.Well);
        painter.Frame(Area, Radius, IsFocused ? 3 : 2, IsFocused ? Theme.Cyan : IsHovered ? Theme.Violet : Theme.Rim);
        base.Draw(painter);
    }
}
