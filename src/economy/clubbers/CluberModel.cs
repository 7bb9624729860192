using R3;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Ui;

namespace Zindora.Economy.Clubbers;

/// <summary>A guest for the dance floor: a normal clubber bought with beats, or a celebrity who must be earned first.</summary>
public sealed class CluberModel
{
    private const double CelebBoostSeconds = 300;
    private const int TrackedCelebs = 2;

    public CluberModel(Table_Cluber t)
    {
        (CluberType, Chapter, Position, Prefab) = (t.Type, t.Chapter, t.Position, t.PrefabAddress);
        ShopData = new ShopData
        {
            Index = t.Index,
            CurrencyType = IsCeleb ? CurrencyType.Star : CurrencyType.Beat,
            Name = t.Name,
            Description = t.Description,
            SpriteAddress = t.SpriteAddress,
        };

        if (IsCeleb)
        {
            __NEW__GoalMissionCnt = IsAdCeleb ? Generator.GetCelebOpenAdsViewCnt(Chapter) : Generator.GetCelebOpenGoalCnt(t.Index);
            __NEW__CurrentMissionCnt.Where(count => IsLocked && count >= __NEW__GoalMissionCnt)
                .Subscribe(_ => Unlock(announce: GameData.Instance.Chapter.Value >= Chapter));
        }
        else
        {
            GameData.Instance.Chapter.Where(reached => IsLocked && reached >= Chapter).Subscribe(_ => Unlock(announce: false));
        }
    }

    public ShopData ShopData { get; }
    public CluberType CluberType { get; }
    public int Chapter { get; }

    /// <summary>Its floor slot, from 1 to 30.</summary>
    public int Position { get; }

    /// <summary>The name of its figure.</summary>
    public string Prefab { get; }

    /// <summary>A celebrity's progress: clubbers of its chapter, or ads watched.</summary>
    public ReactiveProperty<int> __NEW__CurrentMissionCnt { get; } = new();
    public int __NEW__GoalMissionCnt { get; }

    /// <summary>Set from the purchase until the end of its entrance.</summary>
    public bool IsNewCluber { get; set; }

    public bool IsCeleb => CluberType == CluberType.Celeb;

    /// <summary>Whether it is the celebrity who joins, free of charge, for ads watched.</summary>
    public bool IsAdCeleb => IsCeleb && Generator.GetCelebIndex(ShopData.Index) == Generator.AdCelebPlace;
    public bool IsLocked => ShopData.PurchaseState.Value == PurchaseState.Lock;
    public bool IsForSale => ShopData.PurchaseState.Value == PurchaseState.Unlock_NotPurchased;
    public bool IsPurchased => ShopData.PurchaseState.Value == PurchaseState.Purchased;

    /// <summary>Buys it if it is for sale and the player can pay; says whether that happened.</summary>
    public bool Purchase()
    {
        if (!TryPay())
            return false;
        IsNewCluber = true;
        UIController.Current.NewCluberReady();
        GM.Current.CluberController.AddPurchasedCluber(this);
        GM.Current.FieldController.AddFieldCluber(this);
        return true;
    }

    /// <summary>The paying half of a purchase, without the entrance.</summary>
    public bool TryPay() =>
        IsForSale && (IsCeleb ? InviteCeleb() : GameData.Instance.BeatModel.TrySpend(Generator.GetCluberPurchaseCost()));

    /// <summary>Announces an ad celebrity who was earned before their chapter came into view.</summary>
    public void CheckUnlock()
    {
        if (!IsPurchased && __NEW__CurrentMissionCnt.Value >= __NEW__GoalMissionCnt)
            Unlock(announce: GameData.Instance.FieldChapter.Value == Chapter);
    }

    private bool InviteCeleb()
    {
        var data = GameData.Instance;
        if (!IsAdCeleb)
        {
            if (data.TotalStar.Value < Global.CelebInviteStarPrice)
                return false;
            data.ConsumeStar(Global.CelebInviteStarPrice);
        }
        data.BeatModel.AddBoostTime(CelebBoostSeconds);
        if (ShopData.Index <= TrackedCelebs)
            GameController.TrackingLogEvent($"clubbber_jazz_{ShopData.Index}");
        return true;
    }

    private void Unlock(bool announce)
    {
        ShopData.PurchaseState.Value = PurchaseState.Unlock_NotPurchased;
        if (announce && GM.Instance is not null && Saved.FirstTime(SaveKey.CelebShowPop(ShopData.Name)))
            UIController.Current.OnUnlockCluberBox(this);
    }
}
