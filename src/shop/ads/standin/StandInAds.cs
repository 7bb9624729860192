namespace Zindora.Shop.Ads.StandIn;

/// <summary>The game's own rewarded video: one of its adverts, for five seconds.</summary>
public sealed class StandInVideo(AdScreen screen) : IRewardedVideo
{
    public const int Seconds = 5;

    private bool isLoaded;

    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsReady => isLoaded && !screen.IsShown;

    public void Load() => isLoaded = true;

    public void Play() => screen.Play(Seconds, isRewarded: true, wasWatched =>
    {
        if (wasWatched)
            Rewarded?.Invoke();
        Closed?.Invoke();
    });
}

/// <summary>The game's own interstitial: one of its adverts, for two seconds.</summary>
public sealed class StandInInterstitial(AdScreen screen) : IInterstitial
{
    public const int Seconds = 2;

    private bool isLoaded;

    // The adverts come with the game, so there is nothing that could fail to load.
    public event Action? FailedToLoad { add { } remove { } }

    public event Action? Closed;

    public bool IsReady => isLoaded && !screen.IsShown;

    public void Load() => isLoaded = true;

    public void Show() => screen.Play(Seconds, isRewarded: false, _ => Closed?.Invoke());
}
