namespace Zindora.Shop.Ads;

/// <summary>A short full-view ad that comes unasked.</summary>
public interface IInterstitial
{
    event Action? FailedToLoad;
    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}
