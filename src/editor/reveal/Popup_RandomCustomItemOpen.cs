/*
 * Plays the opening of a gift box: it rattles until tapped, a shine sweeps across, the box gives
 * way to the item, and the name and OK button pop up. SetData must be called before each showing,
 * as it puts everything back to the covered state. The box button's Interactable doubles as the
 * sign that the box is still closed. The OK button hides the popup and runs the callback once.
 */
using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Reveal;

/// <summary>A gift box that the player taps to see which item of the own club was won.</summary>
public sealed class Popup_RandomCustomItemOpen() : Popup(TextId.SurpriseItem)
{
    private const double PauseSeconds = 0.1;
    private const float SweepSpeed = 740;
    private const float ShineStart = -361;
    private const float UncoverAt = 4;
    private const float ShineEnd = 380;
    private const float PopSeconds = 0.2f;

    private Button boxBlockButton = null!;
    private Image box = null!;
    private Widget hint = null!;
    private Widget shine = null!;
    private Image itemImage = null!;
    private Label itemNameText = null!;
    private Button okButton = null!;
    private Tween? sequence;
    private Action? callback;

    public void SetData(string itemName, Picture? itemSprite, Action? done)
    {
        // A reveal still running from an earlier item would undo the reset below, so the routine
        // and its tween are stopped first.
        StopRoutines();
        sequence?.Kill();
        (itemNameText.Text, itemImage.Picture, callback) = (itemName, itemSprite, done);
        boxBlockButton.Interactable = true;
        SetCovered(true);
        // Scaled to nothing and switched off, the button can't be used until the reveal is over.
        okButton.Scaled(0).Interactable = false;
        itemNameText.Scaled(0);
        shine.Hide();
    }

    public void OnClick_BoxButton() => Run(Reveal());

    public void OnClick_Button()
    {
        // The callback is cleared before it runs, so a second tap finds null.
        var done = callback;
        callback = null;
        Hide();
        done?.Invoke();
    }

    protected override void Build()
    {
        base.Build();
        CloseButton.Hide();
        var stage = Body.Well("Stage").FillWidth().Height(360).Clipped();
        stage.Sunburst(520);
        itemImage = stage.Icon(null, 250).Named("Item").With(new PopOpen(0.5f));
        boxBlockButton = stage.HitArea("Box").OnClick(OnClick_BoxButton);
        box = boxBlockButton.Icon(Pictures.Get("mc_gift_box"), 270).PivotAt(0.5f, 0.1f);
        shine = stage.Image(Shapes.Glow).Named("Shine").Size(420, 1100)
            .With(glow => (glow.KeepsAspect, glow.IsAdditive) = (false, true)).Turned(-18);

        var caption = Body.Box("Caption").FillWidth().Height(56);
        hint = caption.Label(EditorText.TapTheBox, Theme.Heading).Fill();
        itemNameText = caption.Label("", Theme.Title).Named("ItemName").Fill();
        okButton = Body.Button("OK", TextId.OK).OnClick(OnClick_Button);
    }

    // The closed box rattles in fits, as if something wanted out.
    protected override void OnAnimate()
    {
        // Only the positive half of the slow sine counts, so fits and pauses are equally long. The
        // fast sine is six times quicker, which gives three swings to a fit, up to 7 degrees each
        // way and 5 percent larger at the peak.
        var fit = boxBlockButton.Interactable ? Math.Max(0, (float)Math.Sin(GameTime.Now * 4)) : 0;
        box.Turned((float)Math.Sin(GameTime.Now * 24) * 7 * fit).Scaled(1 + fit * 0.05f);
    }

    /// <summary>
    /// Completing the tween leaves the name and button at full size if the popup goes away while
    /// they grow.
    /// </summary>
    protected override void OnDisable() => sequence?.Complete();

    private void SetCovered(bool isCovered) =>
        (boxBlockButton.IsShown, hint.IsShown, itemImage.IsShown) = (isCovered, isCovered, !isCovered);

    private IEnumerator<Wait> Reveal()
    {
        // Blocks a second tap, which would start another reveal, and also ends the rattling.
        boxBlockButton.Interactable = false;
        yield return Wait.Seconds(PauseSeconds);
        SoundManager.Instance?.Play(SoundId.Reveal);
        shine.Show();
        // The sweep covers 741 units at 740 a second, so it takes about one second at any frame
        // rate.
        for (var x = ShineStart; x <= ShineEnd; x += SweepSpeed * GameTime.Delta)
        {
            shine.CentreX(x);
            // The swap comes once x passes 4, after 365 of the 741 units, when the shine is near
            // the middle and covers the change.
            SetCovered(x <= UncoverAt);
            yield return Wait.NextStep;
        }
        shine.Hide();
        // The button accepts taps from here on, even while it is still growing.
        okButton.Interactable = true;
        SoundManager.Instance?.Play(SoundId.Click);
        sequence = Owner.Sequence()
            .Then(okButton.TweenScale(1, PopSeconds).Eased(Ease.OutElastic))
            .With(itemNameText.TweenScale(1, PopSeconds).Eased(Ease.OutElastic));
    }
}
