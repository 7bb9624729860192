using Zindora.Core.Settings;
using Zindora.Core.Sound;

namespace Zindora.Social.Visit;

/// <summary>The chime of a diamond that lands in a visited club's tip jar.</summary>
public sealed class VisitSoundController : SceneSingleton<VisitSoundController>
{
    public void PlaySFX()
    {
        if (GameSettings.Current.isOnSfx)
            SoundManager.Instance?.Play(SoundId.DiamondCount);
    }
}
