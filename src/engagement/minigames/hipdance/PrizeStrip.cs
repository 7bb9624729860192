/*
 * Switches one strip between two rows that fill the same space: the prizes on offer, and the
 * diamonds earned so far. ShowPrizes brings up the first and TopRewardDiamondReset the second.
 * TopRewardDiamondAdd only updates the second row, so the reset has to come before it. All ten
 * diamond icons are built once, and Arrange then shows, hides and scales them from the score
 * alone.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>The display under the marquee: what can be won, and then what the game is worth so far.</summary>
public sealed class PrizeStrip : Widget
{
    private const int PointsText = 5410;
    private const int TopScoreText = 5411;
    private const int FirstDiamondText = 5412;
    private const float IconSide = 26;
    private const float PopSeconds = 0.3f;

    private Stack TopWinBase = null!;
    private Stack TopDiamondRewardBase = null!;
    private Image[] TopRewardDiamonds = [];
    private Label goal = null!;

    public void ShowPrizes()
    {
        TopWinBase.Show();
        TopDiamondRewardBase.Hide();
    }

    public void TopRewardDiamondReset()
    {
        TopWinBase.Hide();
        TopDiamondRewardBase.Show();
        Arrange(score: 0);
    }

    public void TopRewardDiamondAdd(int score)
    {
        var (rest, popped) = Arrange(score);
        // Arrange has set every icon to its resting scale, so the newest one is enlarged
        // afterwards and shrinks back. A score of 30 gives index 2, the third diamond. Below 10
        // the index is -1 and from 110 on it is past the end; both give null and nothing pops.
        TopRewardDiamonds.ElementAtOrDefault(score / HipDanceRules.PointsPerDiamond - 1)?.Scaled(popped).TweenScale(rest, PopSeconds);
    }

    protected override void Build()
    {
        var style = Theme.Heading with { Size = 22, Color = Theme.Gold };
        TopWinBase = this.Row(6).Named(nameof(TopWinBase)).Fill();
        TopWinBase.Label("", style).Says(PointsText, HipDanceRules.PointsPerDiamond);
        TopWinBase.Icon(Icons.Diamond, 36);
        TopWinBase.Gap(28);
        TopWinBase.Label("", style).Says(TopScoreText, Global.BestScoreReward);
        TopWinBase.Icon(Icons.Diamond, 36);

        TopDiamondRewardBase = this.Row().Named(nameof(TopDiamondRewardBase)).Fill();
        goal = TopDiamondRewardBase.Label("", style with { Color = Theme.QuietText })
            .Says(FirstDiamondText, HipDanceRules.PointsPerDiamond);
        TopRewardDiamonds = [.. Enumerable.Range(1, HipDanceRules.MostDiamonds).Select(number =>
            TopDiamondRewardBase.Icon(Icons.Diamond, IconSide).Named($"Diamond{number}"))];
    }

    // The more diamonds there are, the smaller and closer they get.
    private (float Resting, float Popped) Arrange(int score)
    {
        // The steps fall where the fourth and the sixth diamond appear, at 40 and 60 points.
        var (spacing, rest, popped) = score switch { < 40 => (50, 2, 2.6f), < 60 => (17, 1.4f, 1.8f), _ => (5, 1.1f, 1.45f) };
        var earned = HipDanceRules.PlainReward(score);
        TopDiamondRewardBase.Spacing = spacing;
        goal.IsShown = earned == 0;
        foreach (var (index, icon) in TopRewardDiamonds.Index())
            icon.Scaled(rest).IsShown = index < earned;
        return (rest, popped);
    }
}
