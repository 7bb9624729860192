using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Economy;
using Zindora.Shop;
using Zindora.Ui;

namespace Zindora.Core.Hub;

/// <summary>How the player takes the offline earnings.</summary>
public enum AbsenceResultType
{
    NormalReward = 0,
    AdsReward = 1,
}

/// <summary>Offers, and pays, what the club would have earned while it stood still.</summary>
public sealed class OfflineEarnings
{
    public const int ShortestAbsenceSeconds = 600;
    public const int BaseCapSeconds = 7200;
    public const int CapSecondsPerLevel = 3600;

    public const int HighestCapLevel = 10_000;

    private Action? afterOffer;

    /// <summary>Time in which the club stood still again behind an open offer; it gets an offer of its own.</summary>
    private TimeSpan awayMeanwhile;

    /// <summary>The longest absence that is paid.</summary>
    public static int CapSeconds => BaseCapSeconds + CapSecondsPerLevel * Saved.GetInt(SaveKey.AbsenceAddTimeLv, 0, SaveRange.AbsenceAddTimeLv);

    /// <summary>The beats on offer, if any are.</summary>
    public BigInteger? Offer { get; private set; }
    public bool IsOfferOpen => Offer is not null;

    /// <summary>
    /// Offers the time since the last run. The callback follows the player's answer, or comes at once if there is no offer.
    /// </summary>
    public void CheckAbsenceBonus(Action? callback) =>
        Open(WallClock.Now - StoredDate.Always.Read(ConstKey.LastGameTime) ?? TimeSpan.Zero, callback);

    /// <summary>The simulation goes on after standing still for that long.</summary>
    public void Resume(TimeSpan away)
    {
        if (IsOfferOpen)
            awayMeanwhile += away;
        else
            Open(away, null);
    }

    /// <summary>The player's answer; <paramref name="multiple"/> is what the slot machine gave. A second answer pays nothing.</summary>
    public void Take(AbsenceResultType result, int multiple)
    {
        if (Offer is not { } reward)
            return;
        var (callback, away) = (afterOffer, awayMeanwhile);
        Prize.Pay(() =>
        {
            GameData.Instance.BeatModel.Amount.Value += reward * (result == AbsenceResultType.AdsReward ? multiple : 1);
            (Offer, afterOffer, awayMeanwhile) = (null, null, TimeSpan.Zero);
        });

        // The popup hides itself after answering, so a further offer waits for the next step.
        if (away.TotalSeconds > ShortestAbsenceSeconds)
            Autosave.Current.After(Wait.NextStep, () => Open(away, callback));
        else
            callback?.Invoke();
    }

    /// <summary>The game is ending: the answer is still paid, but leads to nothing more.</summary>
    public void DropWhatFollows() => (afterOffer, awayMeanwhile) = (null, TimeSpan.Zero);

    private void Open(TimeSpan away, Action? callback)
    {
        if (away.TotalSeconds <= ShortestAbsenceSeconds)
        {
            callback?.Invoke();
            return;
        }
        var seconds = (int)Math.Min(away.TotalSeconds, CapSeconds);
        (Offer, afterOffer) = (GameData.Instance.BeatModel.GetRewardBeat(seconds), callback);
        UIController.Current.OnAbsenceBonus(Offer.Value, seconds, Take);
    }
}
