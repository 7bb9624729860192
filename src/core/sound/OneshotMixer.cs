using Zindora.Core.Tables;

namespace Zindora.Core.Sound;

/// <summary>Plays sounds that must not be cut off: it adds a source whenever all are busy.</summary>
public sealed class OneshotMixer : MixerBase
{
    protected override AudioSourceController GetSource(Table_Sound row) =>
        FindOwnOrFreeSource(row) ?? AddAudioSource(MixerGroups.Instance.Effects);
}
