using Zindora.Core.Tables;

namespace Zindora.Core.Sound;

/// <summary>Plays frequent effects on a fixed set of sources; when all are busy, the oldest sound gives way.</summary>
public sealed class BasicSoundMixer : MixerBase
{
    private readonly List<AudioSourceController> playHistory = [];

    public BasicSoundMixer()
    {
        for (var i = 0; i < Global.MaxSoundChannel; i++)
            playHistory.Add(AddAudioSource(MixerGroups.Instance.Effects));
    }

    protected override AudioSourceController GetSource(Table_Sound row)
    {
        var chosen = FindOwnOrFreeSource(row) ?? playHistory[0];
        playHistory.Remove(chosen);
        playHistory.Add(chosen);
        return chosen;
    }
}
