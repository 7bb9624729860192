using R3;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Scene.Cameras;

namespace Zindora.Economy.Cocktails;

/// <summary>A cocktail at the bar: each level earns more beats a second, and every 25 levels a bonus doubles them.</summary>
public sealed class CocktailModel
{
    private const float CloseUpSeconds = 2;
    private const int TrackedCocktails = 2;

    private readonly BigInteger baseBeatPerSec;
    private readonly BigInteger increaseBeatPerSec;
    private readonly LevelPrices prices;

    public CocktailModel(Table_Cocktail t)
    {
        ShopData = new ShopData { Index = t.Index, CurrencyType = CurrencyType.Beat, UnlockDJLv = t.UnlockLv, Name = t.Name };
        SpriteNum = t.Position;
        baseBeatPerSec = Generator.ChangeBiginteger(t.BaseBeat);
        increaseBeatPerSec = Generator.ChangeBiginteger(t.BeatIncreasePerLv);
        prices = new LevelPrices(Generator.ChangeBiginteger(t.BaseCost));
        BeatPerSec = new(baseBeatPerSec);

        GameData.Instance.DJLv.Subscribe(djLv =>
        {
            if (djLv >= ShopData.UnlockDJLv && ShopData.PurchaseState.Value == PurchaseState.Lock)
                ShopData.PurchaseState.Value = PurchaseState.Unlock_NotPurchased;
        });
        LoadData();
    }

    public ShopData ShopData { get; }

    /// <summary>Its place at the bar, and the number of its picture.</summary>
    public int SpriteNum { get; }

    /// <summary>Its income before the overall multiplier; until it is bought, what level 1 would earn.</summary>
    public ReactiveProperty<BigInteger> BeatPerSec { get; }

    /// <summary>0 until it is bought. Price and income follow it, however it was raised.</summary>
    public ReactiveProperty<int> Lv { get; } = new();
    public ReactiveProperty<int> BonusCnt { get; } = new();

    public void Subscribe()
    {
        Lv.Where(lv => lv > 0).Subscribe(lv =>
        {
            SetCost();
            SetBeatPerSec();
            GM.Current.MissionManager.SetAchiCnt(AchieveType.CocktailLv, GameData.Instance.GetCocktailSumLv());
            Saved.Set(SaveKey.CocktailLv(ShopData.Index), lv);
        });
        BonusCnt.Where(count => count > 0).Subscribe(count =>
        {
            SetBeatPerSec();
            Saved.Set(SaveKey.CocktailBonus(ShopData.Index), count);
        });
    }

    /// <summary>The price of the next 1, 10 or 100 levels, after any sale. The first purchase has one price.</summary>
    public BigInteger GetUpgradeCost(int upgradeMultiple) =>
        prices.For(Lv.Value == 0 ? 1 : upgradeMultiple) * (100 - GameData.Instance.Passive_CocktailSale) / 100;

    /// <summary>Buys the levels if the beats cover them, then tells the callback whether they would again.</summary>
    public void Upgrade(int upgradeMultiple, Action<bool>? callback = null)
    {
        var beat = GameData.Instance.BeatModel;
        if (!beat.TrySpend(GetUpgradeCost(upgradeMultiple)))
            return;
        if (Lv.Value == 0)
        {
            ShopData.PurchaseState.Value = PurchaseState.Unlock;
            if (ShopData.Index <= TrackedCocktails)
                GameController.TrackingLogEvent($"cocktail_{ShopData.Index}");
        }
        Lv.Value += upgradeMultiple;
        callback?.Invoke(beat.Amount.Value >= GetUpgradeCost(upgradeMultiple));
        CameraMove();
    }

    public void BonusUpgrade()
    {
        BonusCnt.Value++;
        CameraMove();
    }

    /// <summary>The income that the next level adds, all lasting and running multipliers included.</summary>
    public BigInteger GetIncreaseValue() => (increaseBeatPerSec << BonusCnt.Value) * GameData.Instance.BeatModel.AllMultiple.Value / 100;

    public void SetCost() => prices.MoveTo(Lv.Value);

    public void __TEST__GetAllBonus()
    {
        BonusCnt.Value = Generator.GetBonusCnt(Lv.Value);
        Log.Info($"Cocktail {ShopData.Index} bonus count : {BonusCnt.Value}");
    }

    private void LoadData()
    {
        Lv.Value = Saved.GetInt(SaveKey.CocktailLv(ShopData.Index), 0, SaveRange.CocktailLv);
        BonusCnt.Value = Saved.GetInt(SaveKey.CocktailBonus(ShopData.Index), 0, SaveRange.Bonus);
        if (Lv.Value > 0)
            ShopData.PurchaseState.Value = PurchaseState.Unlock;
        SetCost();
    }

    private void SetBeatPerSec()
    {
        if (Lv.Value == 0)
            return;
        BeatPerSec.Value = (baseBeatPerSec + increaseBeatPerSec * (Lv.Value - 1)) << BonusCnt.Value;
        GameData.Instance.BeatModel.CalculateBeatPerSec(ShopData.Index - 1, BeatPerSec.Value);
    }

    private void CameraMove()
    {
        var hub = GM.Current;
        hub.CameraMoveController.BtnClick(hub.FieldCocktails[ShopData.Index - 1].Owner, CameraFocus.Cocktail);
        hub.CameraMoveController.SetReturnTimer(CloseUpSeconds);
    }
}
