/*
 * Keeps up to three unopened presents standing on six fixed spots. StartBox shows the holder,
 * which enables the component and starts the dropping loop. The loop fills free places one at a
 * time and ends when enough are standing; opening a box starts another loop after a delay. The
 * isPlayed flag lets only one of these loops drop boxes at a time, while taps are handled
 * separately in BoxTargetTouch.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Scene;
using Zindora.Scene.Overlays;
using Zindora.Shop;

namespace Zindora.Engagement.Events;

/// <summary>Drops presents on the floor. Each takes three taps to open, and pays stars or beats for every one.</summary>
public sealed class Christmas2018_GiftBox(IReadOnlyList<GiftPlace> places) : Component
{
    public const int BoxCount = 3;
    public const int TapAttribute = 100;
    public const float StartDelay = 10;
    public const float NextDelay = 30;

    private const int RandomPercent = 10;
    private const float OpenSeconds = 1.2f;

    /// <summary>Round the edge of the crowd, clear of the slots and the tree.</summary>
    private static readonly (float X, float Z)[] Spots =
        [(-5.7f, -3.1f), (5.7f, -3.1f), (-5.7f, -6.7f), (5.7f, -6.7f), (-5.8f, 1.2f), (5.8f, 1.2f)];

    /// <summary>
    /// Set while a loop is dropping boxes. A loop that finds it set after its delay ends without
    /// doing anything.
    /// </summary>
    private bool isPlayed;
    private bool isCaptureMode;

    public IReadOnlyList<GiftPlace> BoxTargets => places;

    /// <summary>
    /// An opened box still on display is not counted, though its place is not free until the box is
    /// hidden.
    /// </summary>
    private int CurrentBoxCount => places.Count(place => place is { Box.IsShown: true, TouchCount: < GiftPlace.TapsToOpen });

    public static Christmas2018_GiftBox AddTo(ClubStage stage)
    {
        // The holder starts hidden, so nothing drops before StartBox.
        var holder = stage.Floor.AddChild("GiftBoxes").Hide();
        return holder.Add(new Christmas2018_GiftBox([.. Spots.Select((spot, index) =>
            new GiftPlace(holder.AddChild($"GiftBox{index + 1}").At(spot.X, 0, spot.Z), stage.SupportCanvas))]));
    }

    public void StartBox() => Owner.Show();

    public void BoxTargetEnable(int place) => places[place].Fill(places[place].HoldsStars);

    protected override void OnCreate()
    {
        foreach (var place in places)
            place.Button.OnClick(() => BoxTargetTouch(place));
    }

    protected override void OnEnable()
    {
        Interlude.Capture.WhileEnabled(this, isOn => isCaptureMode = isOn);
        foreach (var place in places.Where(place => place.Box.IsShown))
        {
            // Disabling hid the buttons, so a half-unwrapped box gets its own back with its taps
            // kept. One already opened is cleared here instead of waiting for the delayed
            // clearing.
            if (place.TouchCount < GiftPlace.TapsToOpen)
                place.Button.Show();
            else
                place.Clear();
        }
        // A loop cut short would leave the flag set, and the new loop would then give up after its
        // delay.
        isPlayed = false;
        Run(CoLoopBox(StartDelay));
    }

    protected override void OnDisable()
    {
        foreach (var place in places)
            place.Button.Hide();
    }

    private static string PayStars(int stars)
    {
        Prize.AddStars(stars);
        return Texts.StarGain(stars);
    }

    private IEnumerator<Wait> CoLoopBox(float delay)
    {
        yield return Wait.Seconds(delay);
        if (isPlayed)
            yield break;
        isPlayed = true;
        // If none is opened, boxes land at 10, 40 and 70 seconds, and the loop ends at 100, after
        // the last wait.
        while (CurrentBoxCount < BoxCount)
        {
            if (places.Where(place => !place.Box.IsShown).ToList() is not [_, ..] free)
            {
                yield return Wait.NextStep;
                continue;
            }
            // In fever mode the box holds stars whatever the roll.
            Dice.Pick(free).Fill(holdsStars: Dice.Range(0, 100) <= RandomPercent || GameData.Instance.BeatModel.IsFeverMode.CurrentValue);
            yield return Wait.Seconds(NextDelay);
        }
        isPlayed = false;
    }

    private void BoxTargetTouch(GiftPlace place)
    {
        if (isCaptureMode)
            return;
        place.Unwrap();
        // Read after Unwrap, so that this tap is included. A star box pays 1, 1 and then 2, four
        // in all; a beat box rolls between 50 and 100 for each tap.
        var isOpen = place.TouchCount == GiftPlace.TapsToOpen;
        var gain = place.HoldsStars
            ? PayStars(isOpen ? 2 : 1)
            : GM.Current.BeatController.GetTapAttribute(Dice.Range(TapAttribute / 2, TapAttribute));
        FloatingText.ShowGain(gain, place.Box);
        SoundManager.Instance?.Play(isOpen ? SoundId.BoxOpen : SoundId.BoxUnwrap);
        if (!isOpen)
            return;
        // The opened box stays in view for 1.2 seconds, while its replacement waits 30.
        After(Wait.Seconds(OpenSeconds), place.Clear);
        Run(CoLoopBox(NextDelay));
    }
}
