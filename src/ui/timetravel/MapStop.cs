/*
 * Builds one stop as a wide button with a round button, the emblem, lying over the left end of its
 * plate. The map fills in the detail, counter, light and alerts, and calls SetState whenever it is
 * shown. Clicks on the emblem are passed on to the stop's own Click, so one handler serves both.
 */
using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Ui.TimeTravel;

/// <summary>A club on the map: its emblem, and a plate with its name that is part of the same button.</summary>
public sealed class MapStop(Picture emblem, Words name, Color color) : Button
{
    private const int HereText = 4406;
    private const float PlateWidth = 400;

    private Card plate = null!;
    private ThickButton face = null!;
    private Widget lockMark = null!;
    private Widget hereMark = null!;

    public MapAlerts Alerts { get; private set; } = null!;

    /// <summary>The line under the name.</summary>
    public Label Detail { get; private set; } = null!;

    /// <summary>A count at the plate's right end.</summary>
    public Label Counter { get; private set; } = null!;

    /// <summary>The glow that asks for a first visit.</summary>
    public Widget Light { get; private set; } = null!;

    public void SetState(bool isHere, bool isLocked)
    {
        // Both buttons are switched together, or the emblem would still take clicks on a closed
        // stop. The stop the player is at is closed as well, as there is nowhere to go.
        face.Interactable = Interactable = !isHere && !isLocked;
        face.Icon.IsGrey = lockMark.IsShown = isLocked;
        hereMark.IsShown = isHere;
        plate.Highlight = isHere ? color : null;
    }

    protected override void Build()
    {
        const float Side = Hud.BarButton;
        const float Width = Side / 2 + PlateWidth;
        // The pivot lies at the emblem's centre, so the stop springs open from there. With a side
        // of 100, say, the width is 450 and the pivot 50 / 450, about 0.11.
        this.Size(Width, Side + 6).PivotAt(Side / 2 / Width, 0.5f);
        plate = this.Card("Plate").Size(PlateWidth, 84).Right().Pad(Side / 2 + 16, 8, 16, 12);
        plate.Label(name, Theme.Heading).Tint(color).Named("Name").FillWidth(0, 84).Height(34).Top().AlignLeft().OneLine();
        Detail = plate.Label("", Theme.Quiet).Named("Detail").FillWidth().Height(28).Bottom().AlignLeft().OneLine();
        Counter = plate.Label("", Theme.Small).Named("Counter").Size(96, 34).Top().Right().AlignRight().OneLine();
        hereMark = plate.Label(HereText, Theme.Small).Tint(color).Named("Here").Height(28).Bottom().Right();

        var knob = this.Box("Knob").Size(Side, Side + 6).Left();
        Light = knob.Sunburst(Side * 2.2f).Hidden();
        face = knob.RoundButton("Emblem", emblem, size: Side).OnClick(Click);
        lockMark = knob.Icon(Icons.Lock, 52).Named("LockMark");
        Alerts = knob.Add("Alerts", new MapAlerts());
    }

    protected override void OnUpdate() => plate.Color = IsHovered ? Theme.Row.Lighter(0.12f) : Theme.Row;
}
