/*
 * Checks how a sprite's texture is found by name in bundle folders on disk, using two temporary
 * bundles that hold the same asset name at different sizes.
 */
using Zindora.Core.Bundles;

namespace Zindora.Tests.Core.Bundles;

public sealed class LocalBundleTests
{
    [Fact]
    public void A_loader_waits_for_every_bundle_and_gets_the_earliest_asset_of_its_name()
    {
        var folder = Directory.CreateTempSubdirectory("zindora-bundles-");
        foreach (var (bundle, side) in new[] { ("first", 10), ("second", 20) })
            File.WriteAllText(
                Path.Combine(folder.CreateSubdirectory(bundle).FullName, "sign.svg"), $"<svg viewBox=\"0 0 {side} {side}\"/>");
        using var world = new World();
        var root = world.Scenes.Root;
        // The size tells the bundles apart: 10 comes from "first" and 20 from "second". "missing"
        // has no folder and must not stop the search.
        root.AddChild("Bundles").Add(new LocalBundleManager("missing", "first", "second") { basicPath = folder.FullName });
        var (loaded, switched) = (Sign(root), Sign(root.AddChild("Switched")));
        // This sign asks for the same asset, but with a RootUpdater on its parent it must still
        // have no picture after six steps.
        switched.Owner.Parent!.Add(new RootUpdater());
        switched.Owner.Show();

        for (var step = 0; step < 6; step++)
            world.Step();
        // Deleting before the assertions leaves no folder behind when one of them fails.
        folder.Delete(recursive: true);
        Assert.Equal(new Vector2(10), loaded.Picture?.Size);
        Assert.Null(switched.Picture);

        static Sprite Sign(SceneObject parent)
        {
            var sign = parent.AddChild("Sign");
            sign.Add(new LocalAssetLoadTexture("sign"));
            return sign.Add(new Sprite(null, Vector2.One));
        }
    }
}
