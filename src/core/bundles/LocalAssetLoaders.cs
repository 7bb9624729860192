namespace Zindora.Core.Bundles;

/// <summary>Gives the image or sprite on its object a picture when it starts.</summary>
public abstract class LocalAssetLoadBase : Component
{
    protected static Picture GetAsset(string InstanceAssetName) => LocalBundleManager.Current.GetAsset(InstanceAssetName);

    protected static void SetPicture(SceneObject renderer, Picture picture)
    {
        renderer.Get<Image>()?.Picture = picture;
        renderer.Get<Sprite>()?.Picture = picture;
    }

    protected void WhenBundlesAreLoaded(Action load) => After(Wait.Until(() => LocalBundleManager.Current.IsLoaded), load);
}

/// <summary>Takes its picture from a local bundle.</summary>
public sealed class LocalAssetLoadTexture(string assetName) : LocalAssetLoadBase
{
    protected override void OnStart() => WhenBundlesAreLoaded(() => SetPicture(Owner, GetAsset(assetName)));
}

/// <summary>Takes its picture from a local bundle, and a second one for the object that draws its glow.</summary>
public sealed class LocalAssetLoadGlow(string assetName, string EmissionAssetName, SceneObject glow) : LocalAssetLoadBase
{
    protected override void OnStart() => WhenBundlesAreLoaded(() =>
    {
        SetPicture(Owner, GetAsset(assetName));
        SetPicture(glow, GetAsset(EmissionAssetName));
    });
}

/// <summary>Sets fixed pictures in place of bundled ones: its own, and that of its first child. Without any, it changes nothing.</summary>
public sealed class LocalAssetLoadMaterial(Picture? NonAssetBundleMaterial = null, Picture? NonAssetBundleMaterial_Second = null)
    : LocalAssetLoadBase
{
    protected override void OnStart()
    {
        if (NonAssetBundleMaterial is not null)
            SetPicture(Owner, NonAssetBundleMaterial);
        if (NonAssetBundleMaterial_Second is not null)
            SetPicture(Owner.Children[0], NonAssetBundleMaterial_Second);
    }
}
