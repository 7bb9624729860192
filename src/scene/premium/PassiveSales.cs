using Zindora.Core;
using Zindora.Core.Scenes;
using Zindora.Economy;

namespace Zindora.Scene.Premium;

/// <summary>A discount that holds while its premium clubber is on the floor of the player's club.</summary>
public abstract class PassiveSale : Component
{
    protected override void OnEnable() => CountInClub(1);

    protected override void OnDisable() => CountInClub(-1);

    protected abstract void Count(int change);

    private void CountInClub(int change)
    {
        if (SceneIndex.IsClub)
            Count(change);
    }
}

/// <summary>Makes clubbers cheaper.</summary>
public sealed class FieldIAPCluber_Passive_CluberSale : PassiveSale
{
    protected override void Count(int change)
    {
        GameData.Instance.Passive_CluberSale_Cnt += change;
        GM.Instance?.CluberController.RefreshPurchaseCost();
    }
}

/// <summary>Makes cocktail levels cheaper.</summary>
public sealed class FieldIAPCluber_Passive_CocktailSale : PassiveSale
{
    protected override void Count(int change) => GameData.Instance.Passive_CocktailSale_Cnt += change;
}
