using R3;
using Zindora.Core.Tables;

namespace Zindora.Economy;

/// <summary>Clubbers end at <see cref="Purchased"/>, things with levels at <see cref="Unlock"/>.</summary>
public enum PurchaseState
{
    Lock = 0,
    Unlock = 1,
    Unlock_NotPurchased = 2,
    Purchased = 3,
}

/// <summary>What a buy row needs to know of anything that can be bought.</summary>
public sealed class ShopData
{
    public const int NoLevelLimit = -1;

    public ReactiveProperty<PurchaseState> PurchaseState { get; } = new(Economy.PurchaseState.Lock);
    public int Index { get; init; }
    public string SpriteAddress { get; init; } = "";
    public int UnlockDJLv { get; init; }
    public int MaxLv { get; init; } = NoLevelLimit;

    /// <summary>A text id.</summary>
    public int Name { get; init; }

    /// <summary>A text id.</summary>
    public int Description { get; init; }
    public CurrencyType CurrencyType { get; init; }
    public int Cost { get; init; }
}
