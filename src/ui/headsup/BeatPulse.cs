using Zindora.Core.Sound;

namespace Zindora.Ui.HeadsUp;

/// <summary>Makes its object throb in time with the music.</summary>
public sealed class BeatPulse(float depth = 0.12f) : Component
{
    protected override void OnUpdate()
    {
        var untilNextBeat = 1 - (float)(MusicClock.Beats % 1);
        Owner.LocalScale = new Vector3(1 + depth * untilNextBeat * untilNextBeat * untilNextBeat);
    }
}
