using R3;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Ui;

namespace Zindora.Economy.Skills;

/// <summary>The DJ's level. It is bought with beats, sets the income of a tap and unlocks cocktails and skills.</summary>
public sealed class Skill_DJ() : Skill(SkillType.Skill_DJ)
{
    public const int ReviewRewardStars = 100;
    public const int LevelsPerReview = 200;
    public const int ReviewAnswered = -1;

    private const int FirstLevelPrice = 100;
    private const int PerTapAboveLevel = 9;
    private const int HappyTapLevel = 500;
    private const int VeteranLevel = 1000;
    private const string VeteranKey = "lv_1000_check";

    private readonly LevelPrices prices = new(FirstLevelPrice);

    /// <summary>The review prompts shown so far, or <see cref="ReviewAnswered"/>.</summary>
    private int reviewCheck;
    private bool happyTapAlertCheck;

    /// <summary>The bonuses claimed; each doubles the income of a tap.</summary>
    public ReactiveProperty<int> BonusCnt { get; } = new();

    public override void Init()
    {
        LoadData();
        base.Init();
        BonusCnt.Where(count => count > 0).WhileAlive(this, count => Saved.Set(SaveKey.DJBonus, count));
    }

    public override void LoadData()
    {
        base.LoadData();
        BonusCnt.Value = Saved.GetInt(SaveKey.DJBonus, 0, SaveRange.Bonus);
        SetReviewCheck(Saved.GetInt(SaveKey.ReviewCheck));
        HappyTapAlertCheck();
        GameData.Instance.BeatModel.CalculateTapMultiple();
    }

    public override BigInteger GetBigUpgradeCost(int upgradeMultiple) => prices.For(upgradeMultiple);

    /// <summary>Buys 1, 10 or 100 levels if the beats cover them, then tells the callback whether they would again.</summary>
    public void Upgrade(int upgradeMultiple, Action<bool>? callback = null)
    {
        var beat = GameData.Instance.BeatModel;
        if (!beat.TrySpend(GetBigUpgradeCost(upgradeMultiple)))
            return;
        Lv.Value += upgradeMultiple;
        callback?.Invoke(beat.Amount.Value >= GetBigUpgradeCost(upgradeMultiple));
    }

    public void BonusUpgrade()
    {
        BonusCnt.Value++;
        GameData.Instance.BeatModel.CalculateTapMultiple();
        EventType_Game.DJBonusUpgrade.Send();
    }

    /// <summary>The badge is for a player who reaches its level without having met happy tap.</summary>
    public void HappyTapAlertCheck() =>
        happyTapAlertCheck = Saved.GetBool(SaveKey.ViewHappyTap) || Saved.GetBool(SaveKey.PurchasedAutoTouch) || Lv.Value >= HappyTapLevel;

    /// <summary>The player has answered the review prompt, yes or no: it never comes again.</summary>
    public void DisableReview() => SetReviewCheck(ReviewAnswered);

    protected override void SkillInit() => ShopData.PurchaseState.Value = PurchaseState.Unlock;

    protected override void OnLevel(int lv)
    {
        SetCost();
        GameData.Instance.DJLv.Value = lv;
        GameData.Instance.BeatModel.PerTap.Value = lv + PerTapAboveLevel;

        if (reviewCheck >= 0 && lv / LevelsPerReview > reviewCheck)
        {
            UIController.Current.OnReview(ReviewRewardStars, _ => DisableReview());
            SetReviewCheck(reviewCheck + 1);
        }
        if (lv >= HappyTapLevel && !happyTapAlertCheck)
        {
            UIController.Current.SetHappyTapAlert(true);
            happyTapAlertCheck = true;
        }
        if (lv >= VeteranLevel && Saved.FirstTime(VeteranKey))
            GameController.TrackingLogEvent("club_beat_tap_dj_1000");
        GM.Current.MissionManager.SetAchiCnt(AchieveType.DJLv, lv);
    }

    protected override string[] Describe(int lv) => [];

    protected override int CostOf(int lv) => 0;

    private void SetCost() => prices.MoveTo(Lv.Value - 1);

    private void SetReviewCheck(int count) => Saved.Set(SaveKey.ReviewCheck, reviewCheck = count);
}
