using Zindora.Engine.Pictures;

namespace Zindora.Core.Bundles;

/// <summary>Loads the bundles that ship with the game, each a folder of SVG files, and keeps their pictures by file name.</summary>
public sealed class LocalBundleManager(params string[] localBundle) : SceneSingleton<LocalBundleManager>
{
    private readonly Dictionary<string, Picture> assetList = [];

    public string basicPath { get; init; } = Path.Combine(Launch.ContentFolder, "bundles");
    public bool IsLoaded { get; private set; }

    public Picture GetAsset(string AssetName) =>
        assetList.GetValueOrDefault(AssetName) ?? throw new KeyNotFoundException($"No local bundle holds \"{AssetName}\".");

    protected override void OnCreate() => Run(LoadBundles());

    private IEnumerator<Wait> LoadBundles()
    {
        foreach (var bundleName in localBundle)
        {
            yield return Wait.NextStep;
            Load(Path.Combine(basicPath, bundleName));
        }
        IsLoaded = true;
    }

    // Of two assets with one name, that of the earlier bundle stays. A bundle that fails adds nothing.
    private void Load(string folder)
    {
        try
        {
            var pictures = Array.ConvertAll(
                Directory.GetFiles(folder, "*.svg"),
                file => SvgPicture.Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));
            foreach (var picture in pictures)
                assetList.TryAdd(picture.Name, picture);
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error) || error is FormatException)
        {
            Log.Warning($"error : {error.Message}");
        }
    }
}
