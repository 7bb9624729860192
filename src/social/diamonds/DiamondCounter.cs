using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Social.Diamonds;

/// <summary>The player's diamonds, in a pill that counts new ones in as they land on it.</summary>
public sealed class DiamondCounter : Widget
{
    /// <summary>The seconds from one diamond of a flight to the next.</summary>
    public const double Interval = 0.2;

    private const float BumpSeconds = 0.1f;

    private Pill pill = null!;

    public Widget Icon => pill.Icon;

    /// <summary>Shows the true count, and gives up any counting.</summary>
    public void Refresh()
    {
        StopRoutines();
        pill.Label.Scaled(1).Text = $"{GameData.Instance.Diamond.Value}";
    }

    /// <summary>Counts up one by one, and ends on the true count.</summary>
    public void CountUp(int originDiamond, int cnt, double delay)
    {
        StopRoutines();
        Run(Count(originDiamond, cnt, delay));
    }

    protected override void Build() => pill = this.Fit().Pad(6, 0, 0, 0).Pill("Pill", Icons.Diamond);

    protected override void OnEnable() => Refresh();

    private IEnumerator<Wait> Count(int originDiamond, int cnt, double delay)
    {
        yield return Wait.Seconds(delay);
        for (var i = 1; i <= cnt; i++)
        {
            pill.Label.Text = $"{originDiamond + i}";
            pill.Label.Scaled(0.9f).TweenScale(1.1f, BumpSeconds).Eased(Ease.OutBounce);
            SoundManager.Instance?.Play(SoundId.DiamondCount);
            yield return Wait.Seconds(Interval);
        }
        pill.Label.Text = $"{GameData.Instance.Diamond.Value}";
        pill.Label.TweenScale(1, BumpSeconds);
    }
}
