/*
 * Separates paying from showing: AddDiamond pays in the same call, while the coroutine only draws
 * the count.
 */
using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Shop;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames;

/// <summary>Pays diamonds at once, and counts them up in a slot that shows for a few seconds.</summary>
public sealed class MiniGameReward(Pill diamondSlot) : SceneSingleton<MiniGameReward>
{
    private const double LeadInSeconds = 1.5;
    private const double CountSeconds = 0.2;
    private const double LingerSeconds = 3;

    public static void AddTo(Canvas canvas) =>
        canvas.Owner.Add(new MiniGameReward(canvas.Pill("DiamondSlot", Icons.Diamond).Top(146).Scaled(1.4f).Hidden()));

    public void AddDiamond(int count)
    {
        // Stops a count still on screen, so that two routines never write to the slot together.
        StopRoutines();
        // The balance is read before the payment, or the count would start too high. With 50
        // diamonds and 3 more, the slot shows 50, then 51, 52 and 53.
        Run(CountUp(GameData.Instance.Diamond.Value, count));
        Prize.AddDiamonds(count);
    }

    private IEnumerator<Wait> CountUp(int origin, int count)
    {
        diamondSlot.Label.Text = $"{origin}";
        diamondSlot.Show();
        yield return Wait.Seconds(LeadInSeconds);
        for (var added = 1; added <= count; added++)
        {
            diamondSlot.Label.Text = $"{origin + added}";
            diamondSlot.Icon.Scaled(1.3f).TweenScale(1, (float)CountSeconds);
            SoundManager.Instance?.Play(SoundId.DiamondCount);
            yield return Wait.Seconds(CountSeconds);
        }
        yield return Wait.Seconds(LingerSeconds);
        diamondSlot.Hide();
    }
}
