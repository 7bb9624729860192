/*
 * Flips between two sources for music: a row the current source does not hold moves play to the
 * other with a cross-fade, and a row the chosen source already holds is resumed, not restarted.
 */
using Zindora.Core.Tables;

namespace Zindora.Core.Sound;

/// <summary>Plays music rows on two decks, cross-fading from one to the other.</summary>
public sealed class BGMMixer : MixerBase
{
    private readonly AudioGroup[] decks = [new(MixerGroups.Instance.Music), new(MixerGroups.Instance.Music)];
    private int curIdx = 1;

    public BGMMixer()
    {
        // One source per group, in array order, since curIdx indexes both decks and Sources.
        foreach (var deck in decks)
            AddAudioSource(deck);
    }

    public override void Play(Table_Sound row)
    {
        var controller = GetSource(row);
        if (controller.Holds(row))
            controller.Resume();
        else
            PlayOn(controller, row);
    }

    protected override AudioSourceController GetSource(Table_Sound row)
    {
        if (FindSource(row) != Sources[curIdx])
        {
            curIdx = 1 - curIdx;
            AudioGroup.CrossFade(decks, curIdx, Global.BGMTransitionTime);
        }
        return Sources[curIdx];
    }
}
