using Zindora.Shop.Ads;

namespace Zindora.Shop;

/// <summary>The shop's, the offers' and the ads' share of the club scene.</summary>
public static class ShopComposition
{
    public static void Compose(SceneObject root)
    {
        AdsManager.AddTo(root);
        AdsAlert.AddTo(root);
    }
}
