namespace Zindora.Shop.Ads;

/// <summary>An ad that the player chooses to watch, and is rewarded for seeing to its end.</summary>
public interface IRewardedVideo
{
    event Action? Rewarded;
    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Play();
}
