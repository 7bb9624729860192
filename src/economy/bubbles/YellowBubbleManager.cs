/*
 * Keeps a fixed pool of bubble units, one for each clubber a chapter can have, and reuses them
 * instead of creating more. YellowBubbleChecker decides how many are due and calls CallBubble,
 * which places hidden units over slots chosen by FindSlot. A tap on any unit starts coChain, which
 * pops the floating ones in turn while the checker is paused, then sends the sum off and sets the
 * chapter's count to zero. While a chain runs, further taps and calls for bubbles do nothing.
 */
using Zindora.Core;
using Zindora.Core.Sound;
using Zindora.Economy.Clubbers;
using Zindora.Scene.Actors;
using Zindora.Scene.Bubbles;
using Zindora.Scene.Overlays;
using Zindora.Ui;

namespace Zindora.Economy.Bubbles;

/// <summary>Puts the yellow bubbles over the clubbers. Tapping one pops them all, each setting off the nearest.</summary>
public sealed class YellowBubbleManager : SceneSingleton<YellowBubbleManager>
{
    private const double FirstGapSeconds = 0.1;
    private const double GapFactor = 0.985;

    private readonly YellowBubbleUnit[] Btns;
    private Routine? chain;

    private YellowBubbleManager(Widget parent)
    {
        Btns = [.. Enumerable.Range(0, PurchaseText.ClubersPerChapter).Select(_ => YellowBubbleUnit.AddTo(parent))];
        foreach (var unit in Btns)
            unit.yellowBubbleButton.OnClick(() => chain = IsChaining ? chain : Run(coChain(unit)));
    }

    /// <summary>The bubbles that float over the floor.</summary>
    public int CurrentBeatCount => Floating.Count();

    /// <summary>
    /// Pop takes the clubber away at once, so a popped unit drops out here before its burst is over
    /// and the chain cannot pick it again.
    /// </summary>
    private IEnumerable<YellowBubbleUnit> Floating => Btns.Where(static unit => unit.Cluber is not null);
    private bool IsChaining => chain is { IsRunning: true };

    public static void Compose(SceneObject root)
    {
        var parent = FieldCanvas.Current.Canvas.Box("YellowBubbles");
        var manager = parent.Owner.Add(new YellowBubbleManager(parent));
        root.AddOnOwnObject(new YellowBubbleChecker(manager));
    }

    public void SetHideAllBtn(bool isHide) => Array.ForEach(Btns, unit => unit.yellowBubbleButton.SetVeiled(isHide));

    /// <summary>Shows that many more bubbles, up to a total. Those that find no clubber are left for the next call.</summary>
    public void CallBubble(int count, int maxCount)
    {
        if (IsChaining || count <= 0)
            return;
        // With 27 floating, a total of 30 and a count of 5, three are added. A unit is reused only
        // once it is hidden, not as soon as it has lost its clubber.
        foreach (var unit in Btns.Where(unit => !unit.Owner.IsShown).Take(Math.Min(count, maxCount - CurrentBeatCount)))
        {
            if (FindSlot() is not { } slot)
                return;
            unit.PlaceOver(FieldCluber.In(slot)!, slot);
        }
    }

    /// <summary>
    /// Clears only what is on the floor; the chapter's gathered count stays, so a later check can
    /// show the bubbles again.
    /// </summary>
    public void ClearBubble() => Array.ForEach(Btns, static unit => unit.Clear());

    /// <summary>Any clubber who carries nothing; failing that, one whose bubble can make way.</summary>
    private static SceneObject? FindSlot()
    {
        var occupied = GM.Current.FieldController.CluberTrans.Where(slot => FieldCluber.In(slot) is not null).ToList();
        if (occupied.FindAll(slot => BubbleIn(slot) is null) is [_, ..] free)
            return Dice.Pick(free);

        var quest = GM.Current.PhotoQuestSetter;
        // Every slot left here carries a bubble. Only the photo quest's and those with a
        // PtPosstionSet may be displaced, and they are restarted or cancelled before the slot is
        // handed out.
        var yielding = occupied.FindAll(slot => BubbleIn(slot) == quest.Owner || BubbleIn(slot)!.Get<PtPosstionSet>() is not null);
        if (yielding.Count == 0)
            return null;
        var chosen = Dice.Pick(yielding);
        if (BubbleIn(chosen)!.Get<PtPosstionSet>() is { } spawner)
            spawner.Restart();
        else
            quest.CancelPhotoQuest();
        return chosen;

        static SceneObject? BubbleIn(SceneObject slot) => FieldCluber.In(slot)!.getBubble();
    }

    private IEnumerator<Wait> coChain(YellowBubbleUnit first)
    {
        // The chapter is noted now, so that the reset at the end hits the one whose bubbles were
        // popped.
        var (checker, gain, chapter) = (YellowBubbleChecker.Current, UIController.Current.beatText, GameData.Instance.FieldChapter.Value);
        // Released by the sum's text, halfway through its flight.
        UIBlock.Hold();
        checker.SetisPause(true);
        gain.PrintTextStart();

        // The pops speed up: the waits are 0.1, 0.0985, then about 0.097 seconds.
        var gap = FirstGapSeconds;
        for (var current = first; current is not null; gap *= GapFactor)
        {
            SoundManager.Instance?.Play(SoundId.BubblePop);
            current.Pop();
            yield return Wait.Seconds(gap);
            var poppedAt = current.Owner.Position;
            current = Floating.MinBy(unit => Vector3.DistanceSquared(unit.Owner.Position, poppedAt));
        }

        // A pop is counted when its clip reports it, so the last ones need this time to reach the
        // sum.
        yield return Wait.Seconds(1);
        gain.EndPrintText();
        // The count must be zero before the checks resume, or they would start from bubbles
        // already popped.
        checker.ResetYellowBubble(chapter);
        checker.SetisPause(false);
    }
}
