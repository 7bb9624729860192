using R3;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Economy.Skills;

/// <summary>What all skills share: a shop record, a level, an unlock by DJ level and an upgrade for stars.</summary>
public abstract class Skill : Component
{
    private readonly int baseLv;

    protected Skill(SkillType type)
    {
        var row = TableManager.Instance.tableSkillBase[(int)type];
        (Type, baseLv) = (type, row.BaseLv);
        ShopData = new ShopData
        {
            Index = row.Index,
            MaxLv = row.MaxLv,
            Name = row.Name,
            Description = row.Description,
            CurrencyType = row.CurrencyType,
            UnlockDJLv = row.UnlockLv,
            SpriteAddress = row.SpriteAddress,
        };
    }

    public SkillType Type { get; }
    public ShopData ShopData { get; }

    /// <summary>0 until the skill is set up, and for a statue not yet bought.</summary>
    public ReactiveProperty<int> Lv { get; } = new();

    /// <summary>The values for the description text at this level; before the first purchase, those of level 1.</summary>
    public string[] Descriptions => Describe(Math.Max(Lv.Value, 1));

    /// <summary>The same for the next level; at the highest level there is none, and they stay as they are.</summary>
    public string[] NextDescriptions => IsMaxLv ? Descriptions : Describe(Lv.Value + 1);
    public bool IsMaxLv => Lv.Value >= HighestLevel;

    protected int HighestLevel => SaveRange.SkillLv(Type).Max;

    public virtual void Init()
    {
        SetData();
        SkillInit();
        Lv.Where(lv => lv > 0).WhileAlive(this, lv =>
        {
            OnLevel(lv);
            Saved.Set(SaveKey.SkillLv(Type), lv);
        });
    }

    public virtual void LoadData() => SetData();

    /// <summary>The stars that the next level costs; 0 when there is no next level.</summary>
    public int GetUpgradeCost() => IsMaxLv ? 0 : CostOf(Lv.Value + 1);

    /// <summary>The beats that the next 1, 10 or 100 levels cost; only the DJ is paid in beats.</summary>
    public virtual BigInteger GetBigUpgradeCost(int upgradeMultiple) => 0;

    /// <summary>Offers the next level for stars.</summary>
    public void Upgrade()
    {
        if (IsMaxLv)
            return;
        var description = Texts.Format(ShopData.Description, Descriptions);
        var next = Lv.Value == 0 ? "" : Texts.Format(ShopData.Description, NextDescriptions);
        Offer(Texts.GetText(ShopData.Name), description, next);
    }

    /// <summary>The player has accepted the offer: takes the stars and raises the level, or points to the star shop.</summary>
    public void ConfirmUpgrade()
    {
        if (IsMaxLv)
            return;
        var cost = GetUpgradeCost();
        if (GameData.Instance.TotalStar.Value < cost)
        {
            UIController.Current.OfferStarShop();
            return;
        }
        Lv.Value++;
        GameData.Instance.ConsumeStar(cost);
        GameController.TrackingLogEvent(Generator.GetUpgradeSkillName(Type.ToString()));
    }

    protected virtual void SkillInit()
    {
        var unlockLv = ShopData.UnlockDJLv;
        var djLv = GameData.Instance.DJLv;
        if (djLv.Value >= unlockLv)
            Unlock();

        // A level that was reached before this scene is announced at the next change, if it never was.
        djLv.Skip(1).Where(lv => lv >= unlockLv).Take(1).WhileAlive(this, _ =>
        {
            Unlock();
            Announce();
        });

        void Unlock() => ShopData.PurchaseState.Value = Lv.Value > 0 ? PurchaseState.Unlock : PurchaseState.Unlock_NotPurchased;
    }

    /// <summary>Puts a level above 0 into effect.</summary>
    protected virtual void OnLevel(int lv)
    {
        if (ShopData.PurchaseState.Value == PurchaseState.Unlock_NotPurchased)
            ShopData.PurchaseState.Value = PurchaseState.Unlock;
    }

    /// <summary>Tells the player that the DJ has unlocked the skill.</summary>
    protected virtual void Announce()
    {
    }

    protected abstract string[] Describe(int lv);

    /// <summary>The stars that a level costs.</summary>
    protected abstract int CostOf(int lv);

    private void SetData() => Lv.Value = Saved.GetInt(SaveKey.SkillLv(Type), baseLv, SaveRange.SkillLv(Type));

    private void Offer(string name, string description, string nextDescription) => UIController.Current.OnSkillLvUpDialogBox(
        ShopData, isLvUp: Lv.Value > 0, GetUpgradeCost(), name, description, nextDescription,
        UIController.When(DialogBoxResult.OK, ConfirmUpgrade));
}
