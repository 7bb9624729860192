using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

/// <summary>A gauge with a text, under a row's description: the time that a booster has left.</summary>
public sealed class UIBuyPanelGaugeBar : Widget
{
    public Gauge gaugeBar { get; private set; } = null!;
    public Label gaugeText => gaugeBar.Label;

    public static UIBuyPanelGaugeBar AddTo(UIBuyPanel row) => row.Lines.Add("GaugeBar", new UIBuyPanelGaugeBar());

    public void SetGaugeBar(float percentage) => gaugeBar.Fill = percentage;

    public void SetGaugeText(string txt) => gaugeText.Text = txt;

    protected override void Build()
    {
        this.FillWidth(0, 6).Height(24);
        gaugeBar = this.Gauge("Gauge", Tone.Cyan).Fill();
    }
}
