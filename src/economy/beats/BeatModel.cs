using R3;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy.Skills;

namespace Zindora.Economy.Beats;

/// <summary>The beats and all that decides how fast they grow. Multipliers are percentages, and every formula divides last.</summary>
public sealed class BeatModel
{
    /// <summary>The longest the two ad buffs run: an ad stops adding to them once they have half of it left.</summary>
    public const int LongestAdsBuffHours = 8;

    private const double FinePoll = 0.025;
    private const double CoarsePoll = 0.1;
    private const int FeverFactor = 3;

    /// <summary>What rewards count a second as while there is no cocktail yet.</summary>
    private const int FallbackPerSec = 100;

    private readonly BigInteger[] CocktailPerSecList = new BigInteger[TableManager.Instance.tableCocktail.Count];
    private readonly ReactiveProperty<BigInteger> totalPerTap = new();
    private readonly ReactiveProperty<BigInteger> totalPerSec = new();

    public BeatModel()
    {
        Amount = new(GameController.IsPXQVersion ? Generator.ChangeBiginteger("100.000AZ")
            : GameController.UseSave ? Saved.GetBeats(SaveKey.Beat)
            : Generator.ChangeBiginteger("100.000BB"));
        Buffs = [Boost, GiftAutoTap, GiftDoubleTap, Fever, AdsDoubleTap, AdsDoubleSec];

        PerTap.CombineLatest(TapMultiple, AllMultiple, (perTap, tap, all) => perTap * tap * all / 10000).Subscribe(total =>
        {
            StrTotalPerTap = "+" + Generator.ChangeABC(total);
            totalPerTap.Value = total;
        });
        PerSec.CombineLatest(SecMultiple, AllMultiple, (perSec, factor, all) => perSec * factor * all / 100).Subscribe(total =>
        {
            StrTotalPerSec = "+" + Generator.ChangeABC(total);
            totalPerSec.Value = total;
        });
    }

    public ReactiveProperty<BigInteger> Amount { get; }

    /// <summary>The base income of a tap; the DJ level sets it.</summary>
    public ReactiveProperty<BigInteger> PerTap { get; } = new(10);

    /// <summary>The base income of a second: the sum over the cocktails.</summary>
    public ReactiveProperty<BigInteger> PerSec { get; } = new();
    public ReadOnlyReactiveProperty<BigInteger> TotalPerTap => totalPerTap;
    public ReadOnlyReactiveProperty<BigInteger> TotalPerSec => totalPerSec;
    public ReactiveProperty<BigInteger> TapMultiple { get; } = new(100);

    /// <summary>A plain factor, unlike the other two.</summary>
    public ReactiveProperty<int> SecMultiple { get; } = new(1);
    public ReactiveProperty<BigInteger> AllMultiple { get; } = new(100);
    public string StrTotalPerTap { get; private set; } = "";
    public string StrTotalPerSec { get; private set; } = "";

    /// <summary>The percentage taken off the cool-down of active skills.</summary>
    public float CooltimeReduce { get; set; }

    /// <summary>Whether a premium clubber's boost runs. Whoever sets it calls <see cref="CalculateAllMultiple"/>.</summary>
    public bool IsIAPCluberBoost { get; set; }

    public double BoostEndTime => Boost.End.Value;
    public double GiftAutoTapEndTime => GiftAutoTap.End.Value;
    public double GiftDoubleTapEndTime => GiftDoubleTap.End.Value;
    public double FeverEndTime => Fever.End.Value;
    public double AdsDoubleTapEndTime => AdsDoubleTap.End.Value;
    public double AdsDoubleSecEndTime => AdsDoubleSec.End.Value;
    public ReadOnlyReactiveProperty<bool> IsBoosting => Boost.IsOn;
    public ReadOnlyReactiveProperty<bool> IsGiftDoubleTap => GiftDoubleTap.IsOn;
    public ReadOnlyReactiveProperty<bool> IsFeverMode => Fever.IsOn;
    public bool isAdsDoubleTap => AdsDoubleTap.IsOn.Value;
    public bool isAdsDoubleSec => AdsDoubleSec.IsOn.Value;

    internal TimedBuff Boost { get; } = new("beat_boost_endtime", "beat_boost_length", FinePoll);
    internal TimedBuff GiftAutoTap { get; } = new("bonus_auto_tap_endtime", "bonus_auto_tap_length", CoarsePoll);
    internal TimedBuff GiftDoubleTap { get; } = new("bonus_double_tap_endtime", "bonus_double_tap_length", FinePoll);
    internal TimedBuff Fever { get; } = new("fever_endtime", "fever_length", FinePoll);
    internal TimedBuff AdsDoubleTap { get; } = new(ConstKey.AdsDoubleTapEndTimeKey, CoarsePoll, LongestAdsBuffHours * Global.Hour);
    internal TimedBuff AdsDoubleSec { get; } = new(ConstKey.AdsDoubleSecEndTimeKey, CoarsePoll, LongestAdsBuffHours * Global.Hour);
    internal IReadOnlyList<TimedBuff> Buffs { get; }

    // The model outlives the club scene, so it looks the controller up each time.
    private static BeatController Controller => GM.Current.BeatController;

    /// <summary>Pays a price if the beats cover it.</summary>
    public bool TrySpend(BigInteger cost)
    {
        if (cost > Amount.Value)
            return false;
        Amount.Value -= cost;
        return true;
    }

    /// <summary>Replaces one cocktail's share of the income; <paramref name="index"/> counts from 0.</summary>
    public void CalculateBeatPerSec(int index, BigInteger value)
    {
        var change = value - CocktailPerSecList[index];
        CocktailPerSecList[index] = value;
        PerSec.Value += change;
    }

    public void CalculateAllMultiple()
    {
        var lightShow = (Skill_LightingShow)GameData.Instance.GetSkill(SkillType.Skill_LightingShow);
        AllMultiple.Value = GetCommonLevarage() * lightShow.CurrentFactor
            * Boost.Times(2) * Fever.Times(FeverFactor) * (IsIAPCluberBoost ? 2 : 1);
    }

    public void CalculateTapMultiple() => TapMultiple.Value = GetCommonTapLeverage() * GiftDoubleTap.Times(2) * AdsDoubleTap.Times(2);

    public void CalculateSecMultiple() => SecMultiple.Value = AdsDoubleSec.Times(2);

    /// <summary>The lasting part of <see cref="AllMultiple"/>.</summary>
    public BigInteger GetCommonLevarage() => LastingMultipliers.Overall();

    /// <summary>The lasting part of <see cref="TapMultiple"/>.</summary>
    public BigInteger GetCommonTapLeverage() => LastingMultipliers.Tap();

    /// <summary>What that many seconds of income are worth, without anything that is only running for now.</summary>
    public BigInteger GetRewardBeat(double time) =>
        (PerSec.Value.IsZero ? FallbackPerSec : PerSec.Value) * (int)time * GetCommonLevarage() / 100;

    /// <summary>What that many taps are worth, without anything that is only running for now.</summary>
    public BigInteger GetTapRewardBeat(int multiple) => PerTap.Value * GetCommonLevarage() * GetCommonTapLeverage() / 10000 * multiple;

    /// <summary>What that many taps are worth at this moment.</summary>
    public BigInteger GetTapRewardBeatAllLevarge(int multiple) => totalPerTap.Value * multiple;

    public void AddBoostTime(double time) => Add(Boost, time, static controller => controller.BeatBoostStart());

    public void AddGiftAutoTapTime(double time) => Add(GiftAutoTap, time, static controller => controller.GiftBonusAutoTapStart());

    /// <summary>Its notice tells the length in minutes.</summary>
    public void AddGiftDoubleTapTime(double time) =>
        Add(GiftDoubleTap, time, controller => controller.GiftBonusDoubleTapStart(time / Global.Min));

    public void AddFeverTime(double time) => Add(Fever, time, static controller => controller.FeverStart());

    public void AddAdsDoubleTapTime(double time) => Add(AdsDoubleTap, time, static controller => controller.AdsTapX2_Start());

    public void AddAdsDoubleSecTime(double time) => Add(AdsDoubleSec, time, static controller => controller.AdsSecX2_Start());

    /// <summary>Starts a buff, or lengthens the running one from its end, and lets the controller run it.</summary>
    private static void Add(TimedBuff buff, double time, Action<BeatController> start)
    {
        buff.Extend(time);
        start(Controller);
    }
}
