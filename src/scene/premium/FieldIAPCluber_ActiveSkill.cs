/*
 * Runs the cycle of offer, click and cool-down for a clubber's gift. In the player's club OnEnable
 * times the first OnSkill, which has the manager show the button; a click leads to UseSkill, which
 * pays and times the next OnSkill. The model is read from the FieldIAPCluber on the same object,
 * so that must have been given one before this is enabled.
 */
using Zindora.Core;
using Zindora.Core.Scenes;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Beats;
using Zindora.Shop;
using Zindora.Shop.Premium;
using Zindora.Ui.Notices;

namespace Zindora.Scene.Premium;

/// <summary>A premium clubber's gift, offered on a button over its head and again after every cool-down.</summary>
public sealed class FieldIAPCluber_ActiveSkill : Component
{
    private const float FirstOfferSeconds = 5;
    private const float TestCooltime = 10;
    private const float TestBoostSeconds = 5;

    private Routine? boost;

    private static BeatModel Beats => GameData.Instance.BeatModel;
    private IAPCluberModel TargetModel => Owner.Require<FieldIAPCluber>().targetModel;
    /// <summary>
    /// Worked out anew at each reading: 500 beats per tap and a SkillValue1 of 20 give 10,000.
    /// </summary>
    private BigInteger AddValue => Beats.TotalPerTap.CurrentValue * TargetModel.SkillValue1;

    public void OnSkill() => FieldIAPCluberButtonManger.Current.OnSkill(TargetModel.IAPCluberSkillType, Owner);

    /// <summary>What it is about to pay, in words; empty for a boost.</summary>
    public string GetText() => TargetModel.IAPCluberSkillType switch
    {
        IAPCluberSkillType.Active_Bubble => Generator.ChangeABC(AddValue),
        IAPCluberSkillType.Active_Star => Texts.StarGain(TargetModel.SkillValue1),
        _ => "",
    };

    /// <param name="sprite">The picture for a boost's notice.</param>
    public void UseSkill(Picture? sprite)
    {
        switch (TargetModel.IAPCluberSkillType)
        {
            case IAPCluberSkillType.Active_BeatX: StartBoost(sprite); break;
            case IAPCluberSkillType.Active_Bubble: Prize.AddBeats(AddValue); break;
            case IAPCluberSkillType.Active_Star: Prize.AddStars(TargetModel.SkillValue1); break;
        }
        // Counted from the click, so a boost runs inside its own cool-down: 60 seconds of boost in
        // a cool-down of 300 leave 240 without.
        After(Wait.Seconds(GameController.UseSave ? TargetModel.SkillCooltime : TestCooltime), OnSkill);
    }

    protected override void OnEnable()
    {
        if (!SceneIndex.IsClub)
            return;
        var invitedKey = $"iap_cluber_invited_{TargetModel.ShopData.Index:00}";
        // Has to be read before the key is written below, or a newcomer would count as a regular.
        var isRegular = Store.Has(invitedKey) && GameController.UseSave;
        Store.SetBool(invitedKey, true);
        // A cool-down of 120 gives a regular a first wait of 0 to 60 seconds; a newcomer offers
        // after 5.
        After(Wait.Seconds(isRegular ? Dice.Range(0, TargetModel.SkillCooltime / 2f) : FirstOfferSeconds), OnSkill);
    }

    protected override void OnDisable()
    {
        if (!SceneIndex.IsClub)
            return;
        FieldIAPCluberButtonManger.Instance?.OffSkill(TargetModel.IAPCluberSkillType);
        // The boost flag is shared through the beat model, so only a clubber of the boosting kind
        // may end it.
        if (TargetModel.IAPCluberSkillType != IAPCluberSkillType.Active_BeatX || !Beats.IsIAPCluberBoost)
            return;
        Notice.Cancel(DescribeBoost(), animated: true);
        SetBoost(false);
    }

    private static void SetBoost(bool isOn)
    {
        // The flag goes first, so that the multiples are recalculated with it.
        Beats.IsIAPCluberBoost = isOn;
        Beats.CalculateAllMultiple();
    }

    private string DescribeBoost() => Texts.Format(TextId.BoostByFactor, TargetModel.SkillValue2);

    private void StartBoost(Picture? sprite)
    {
        // For a boost SkillValue1 is its length in seconds and SkillValue2 the factor, while the
        // other gifts take SkillValue1 as their amount.
        var seconds = GameController.UseSave ? TargetModel.SkillValue1 : TestBoostSeconds;
        SetBoost(true);
        // Drops the older timer, which would otherwise end the new boost early.
        boost?.Stop();
        boost = After(Wait.Seconds(seconds), () => SetBoost(false));
        Notice.Countdown(sprite, DescribeBoost, TextId.BoostByFactor, Generator.GetTime(seconds));
    }
}
