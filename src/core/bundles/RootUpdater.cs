namespace Zindora.Core.Bundles;

/// <summary>Takes every image and sprite below it off the local bundles, and leaves its children hidden.</summary>
public sealed class RootUpdater : Component
{
    protected override void OnEnable()
    {
        foreach (var renderer in Owner.Tree().Skip(1).Where(member => member.Get<Image>() is not null || member.Get<Sprite>() is not null))
        {
            if (renderer.Get<LocalAssetLoadBase>() is not LocalAssetLoadMaterial and var loader)
            {
                loader?.Destroy();
                renderer.Add(new LocalAssetLoadMaterial());
            }
        }
        foreach (var child in Owner.Children.ToArray())
            child.Hide();
    }
}
