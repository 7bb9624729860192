/*
 * Pays income into the model's beat total, once a second and on taps, and keeps the flags of the
 * timed buffs in step with their end times. Init comes first, since it fetches the model that the
 * other methods use. BeatModel extends a buff's end time and then calls the matching start method
 * here, which launches a loop that polls that end. When a flag changes, the loops for multiplier
 * buffs have the model work out its factors again, and the next payment uses them.
 */
using R3;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy.Skills;
using Zindora.Ui;

namespace Zindora.Economy.Beats;

/// <summary>Makes the beats grow, each second and on taps, and runs the timed buffs.</summary>
public sealed class BeatController : SceneSingleton<BeatController>
{
    private const double TickSeconds = 1;
    private const double SaveSeconds = 2;
    private const string DoubleTapMinutesKey = "last_doubletap_time";

    private readonly Dictionary<TimedBuff, Routine> polls = [];
    private BeatModel beat = null!;

    /// <summary>The length in minutes of the gift double tap last granted.</summary>
    private double RemainTime;

    public void Init()
    {
        beat = GameData.Instance.BeatModel;
        // Must come before RestoreBuffs: a flag left on would make GiftBonusAutoTapStart skip its
        // loop.
        ClearBuffs();
        // Take(1) keeps this to a single Earn loop, which reads the current income at each tick,
        // so later changes need no restart.
        beat.TotalPerSec.Where(income => income > 0).Take(1).WhileAlive(this, _ => Run(Earn()));
        RestoreBuffs();
        if (!GameController.UseSave)
            return;
        Run(KeepSaving());
        EventType_Game.AdsEnd.WhileAlive(this, AdsEnd);
    }

    public void Tap()
    {
        beat.Amount.Value += beat.TotalPerTap.CurrentValue;
        EventType_Game.Tap.Send();
    }

    /// <summary>Pays that many taps' worth without it counting as a tap, and returns the gain as text.</summary>
    public string GetTapAttribute(int attribute) => Pay(beat.TotalPerTap.CurrentValue * attribute);

    /// <summary>Pays <paramref name="multiple"/> of a service's <paramref name="length"/> servings, and returns the gain as text.</summary>
    public string AddServiceCocktail(int length, int multiple)
    {
        var service = (Skill_ServiceCocktail)GameData.Instance.GetSkill(SkillType.Skill_ServiceCocktail);
        // Integer division drops the fraction of a serving before multiplying: 10 a tap at 500 %
        // over 3 servings gives 50, then 16, so two servings pay 32, not 33. A length of 0 throws.
        var gain = beat.TotalPerTap.CurrentValue * service.Multiple / 100 / length * multiple;
        GameData.Instance.ServiceCocktailGainBeat += gain;
        return Pay(gain);
    }

    public void BeatBoostStart()
    {
        Poll(beat.Boost, beat.CalculateAllMultiple);
        BuffNotices.Boost(beat.BoostEndTime);
    }

    public void FeverStart()
    {
        // Runs once after the flag goes on and once after it goes off, so it reads the flag to
        // choose the border.
        Poll(beat.Fever, () =>
        {
            beat.CalculateAllMultiple();
            if (beat.IsFeverMode.CurrentValue)
                UIController.Instance?.OnFeverBorder();
            else
                UIController.Instance?.OffFeverBorder();
        });
        BuffNotices.Fever(beat.FeverEndTime);
    }

    public void GiftBonusAutoTapStart()
    {
        // A running loop rereads the end time and so picks up an extension by itself; a second
        // loop would double the taps.
        if (!beat.GiftAutoTap.IsOn.Value)
            Run(AutoTap(beat.GiftAutoTap));
        BuffNotices.AutoTap(beat.GiftAutoTapEndTime);
    }

    /// <summary><paramref name="time"/> is the gift's length in minutes, for its notice.</summary>
    public void GiftBonusDoubleTapStart(double time)
    {
        Poll(beat.GiftDoubleTap, beat.CalculateTapMultiple);
        // The notice needs the previous length, so RemainTime is overwritten only afterwards. The
        // saved copy lets RestoreBuffs pass the same minutes after a restart.
        BuffNotices.DoubleTap(beat.GiftDoubleTapEndTime, previousMinutes: RemainTime, time);
        Saved.Set(DoubleTapMinutesKey, RemainTime = time);
    }

    public void AdsTapX2_Start()
    {
        BuffNotices.AdsDoubleTap(beat.AdsDoubleTapEndTime);
        Poll(beat.AdsDoubleTap, beat.CalculateTapMultiple);
    }

    public void AdsSecX2_Start()
    {
        BuffNotices.AdsDoubleSec(beat.AdsDoubleSecEndTime);
        Poll(beat.AdsDoubleSec, beat.CalculateSecMultiple);
    }

    private void AdsEnd(object[] args)
    {
        // The event's first argument must be a boxed double, as unboxing another number type
        // throws. Running loops see the shifted end at their next check.
        foreach (var buff in beat.Buffs)
            buff.End.Value += (double)args[0];
    }

    /// <summary>
    /// Gives the gain, not the new total, in letter notation: 12345 returns "12.345A".
    /// </summary>
    private string Pay(BigInteger gain)
    {
        beat.Amount.Value += gain;
        return Generator.ChangeABC(gain);
    }

    // The flags outlive the scene, but the loops that would switch them off do not.
    private void ClearBuffs()
    {
        foreach (var buff in beat.Buffs)
            buff.IsOn.Value = false;
        beat.IsIAPCluberBoost = false;
        beat.CalculateAllMultiple();
        beat.CalculateTapMultiple();
        beat.CalculateSecMultiple();
    }

    private void RestoreBuffs()
    {
        Restore(beat.Boost, BeatBoostStart);
        Restore(beat.GiftAutoTap, GiftBonusAutoTapStart);
        Restore(beat.GiftDoubleTap, () => GiftBonusDoubleTapStart(Saved.GetDouble(DoubleTapMinutesKey)));
        Restore(beat.Fever, FeverStart);
        Restore(beat.AdsDoubleTap, AdsTapX2_Start);
        Restore(beat.AdsDoubleSec, AdsSecX2_Start);

        static void Restore(TimedBuff buff, Action start)
        {
            // The stored end has to be loaded before it can be compared with the clock.
            buff.Load();
            if (buff.End.IsAhead)
                start();
        }
    }

    private void Poll(TimedBuff buff, Action apply)
    {
        // Stops the buff's earlier watcher so that two never run side by side. Finished routines
        // stay in the dictionary, so Stop can also reach one that has ended.
        polls.GetValueOrDefault(buff)?.Stop();
        polls[buff] = Run(Watch(buff, apply));
    }

    private static IEnumerator<Wait> Watch(TimedBuff buff, Action apply)
    {
        buff.IsOn.Value = true;
        apply();
        while (buff.IsOn.Value)
        {
            // Once the end has passed, the flag drops here, but the loop still waits one more poll
            // before the last apply takes the multiplier away.
            buff.IsOn.Value = buff.End.IsAhead;
            yield return Wait.Seconds(buff.PollSeconds);
        }
        apply();
    }

    private IEnumerator<Wait> AutoTap(TimedBuff buff)
    {
        buff.IsOn.Value = true;
        while (buff.End.IsAhead)
        {
            // Goes through Tap, so automatic taps raise the Tap event as well; a poll of 0.1
            // seconds makes about ten a second.
            Tap();
            yield return Wait.Seconds(buff.PollSeconds);
        }
        buff.IsOn.Value = false;
    }

    private IEnumerator<Wait> Earn()
    {
        while (true)
        {
            beat.Amount.Value += beat.TotalPerSec.CurrentValue;
            EventType_Game.AddPerSec.Send();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private IEnumerator<Wait> KeepSaving()
    {
        while (true)
        {
            // Waits first, so the initial save comes two seconds after Init, and this loop's
            // stored amount can lag by about that long.
            yield return Wait.Seconds(SaveSeconds);
            Saved.SetBeats(SaveKey.Beat, beat.Amount.Value);
            GM.Current.MissionManager.SetAchiCnt(AchieveType.BeatAmount, beat.Amount.Value);
        }
    }
}
