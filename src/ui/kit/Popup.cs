using Zindora.Art;
using Zindora.Engine.Pictures;

namespace Zindora.Ui.Kit;

/// <summary>
/// The frame of a popup: a dimmer over the whole view, and a panel with a title ribbon and a close button that springs open
/// each time it is shown. The panel is as tall as <see cref="Body"/> unless it is given a height. Closing is its owner's to wire.
/// </summary>
public class Popup(Words title, bool dims = true) : Widget
{
    private const float RibbonHeight = 78;
    private const float HeadRoom = 68;

    public Panel Panel { get; private set; } = null!;

    /// <summary>The slab behind the title; hide it for a popup without one.</summary>
    public Slab Ribbon { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    public ThickButton CloseButton { get; private set; } = null!;

    /// <summary>The column that holds the popup's content.</summary>
    public Stack Body { get; private set; } = null!;

    /// <summary>Gives the panel a fixed height; a child of the body that fills its height then takes what the others leave.</summary>
    public Popup Tall(float height)
    {
        Panel.Height(height);
        Body.FillHeight();
        return this;
    }

    /// <summary>What both the close button and the back key do.</summary>
    public Popup OnClose(Action close)
    {
        CloseButton.OnClick(close);
        return this.OnBack(close);
    }

    protected override void Build()
    {
        this.Tint(dims ? Theme.Dimmer : Color.Clear).Blocking();
        Panel = this.Panel("Panel").Width(Theme.PopupWidth).FitHeight().With(new Popup_ReactionTween());
        Body = Panel.Column(18).Named("Body").Pad(Theme.Margin, HeadRoom, Theme.Margin, Theme.Margin + 4);
        Ribbon = Panel.Add("Ribbon", new Slab { Tone = Tone.Pink, Radius = 26 }).Floating().FillWidth(76).Height(RibbonHeight).Top(-32);
        Title = Ribbon.Label(title, Tone.Pink.Lettering with { Size = 34, Outline = 3, Shadow = 2 })
            .Named("Title").OneLine().Fill().Pad(28, 2, 28, 9);
        CloseButton = Panel.RoundButton("Close", Icons.Close, size: 62).Floating().Top(-20).Right(-12);
    }

    protected override void Draw(Painter painter) => painter.Picture(Shapes.Solid, Area, Color);
}
