/*
 * Shows one place of the board, filled by HighScoreBoard through Set: once with null to blank it,
 * then with the entry if there is one.
 */
using Zindora.Protocol;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>One row of a machine's board.</summary>
public sealed class HighScoreText(string rank, Color color) : Widget
{
    private const string NoName = "--------";

    private Widget background = null!;
    private ScoreDigits score = null!;
    private Label name = null!;

    /// <summary>Its rank, score and name, which blink in the first row.</summary>
    public Widget Texts { get; private set; } = null!;

    /// <param name="entry">Null for a place that nobody holds.</param>
    public void Set(GetMiniGameScore_ReturnData.ScoreData? entry, bool isOwn = false)
    {
        // Every property is written on each call, so nothing of the previous entry survives when a
        // row is reused.
        background.IsShown = isOwn;
        score.Set(entry?.score ?? 0);
        // A player with an empty nickname appears under their tag, and an unheld place under
        // dashes.
        name.Text = entry is null ? NoName : entry.nick_name is "" ? entry.tag : entry.nick_name;
        Texts.Alpha = entry is null ? 0.55f : 1;
    }

    protected override void Build()
    {
        this.FillWidth().Height(66);
        this.Plate(Theme.Violet.WithAlpha(0.2f), 14);
        background = this.Plate(Theme.Pink.WithAlpha(0.5f), 14).Named("OwnRow");
        // Kept apart from the two plates, so that blinking the texts leaves the row's background
        // in place.
        Texts = this.Row(14).Fill().Pad(18, 0);
        Texts.Label(rank, Theme.Outlined).FontSize(28).Tint(color).AlignLeft().OneLine().Width(66);
        name = Texts.Label("", Theme.Outlined).Named("Name").FontSize(26).Plain().AlignLeft().OneLine().Fill();
        score = Texts.Add("Score", new ScoreDigits(4, alignment: 1)).Tint(color);
    }
}
