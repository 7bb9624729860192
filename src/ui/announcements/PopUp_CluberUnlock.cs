/*
 * Shows a clubber's card with the portrait covered, then uncovers it in a timed sweep. Build makes
 * the widgets, OnDialogBox fills them and keeps the callback, and each showing starts Reveal,
 * which first puts cover, streak and button back to their starting state. The OK button stays
 * disabled until the streak has crossed; it then hides the popup and reports through the callback.
 */
using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy.Clubbers;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>
/// Reveals a celebrity whose goal has been met: a streak of light crosses the card and takes the cover off their picture.
/// </summary>
public sealed class PopUp_CluberUnlock() : Announcement(TitleText)
{
    private const int ClubbersGoalText = 422;
    private const int TitleText = 535;
    private const float ShineStart = -285;
    /// <summary>
    /// Measured on the same scale as the streak's centre, which runs from -285 to 319. The cover
    /// goes after 292 of 604 units, about 0.63 of the 1.3 seconds.
    /// </summary>
    private const float UncoverAt = 7;
    private const float ShineEnd = 319;
    private const float ShineSeconds = 1.3f;
    private const double LeadInSeconds = 0.1;

    private Image Thumbnail = null!;
    private Widget vipBlock = null!;
    private Widget shine = null!;
    private Label[] descriptionTexts = [];
    private Label missionDescription = null!;
    private ThickButton okButton = null!;
    private Action<DialogBoxResult>? callback;

    public void OnDialogBox(CluberModel model, Action<DialogBoxResult>? result)
    {
        callback = result;
        // Needs Build to have run: until then the array is empty and indexing it throws.
        descriptionTexts[0].Says(model.ShopData.Name);
        descriptionTexts[1].Says(model.ShopData.Description);
        Thumbnail.Picture = UISpriteContainer.Current.GetCluberSprite(model.Chapter, model.ShopData.SpriteAddress);
        missionDescription.Says(model.IsAdCeleb ? TextId.AdsGoal : ClubbersGoalText, model.__NEW__GoalMissionCnt);
    }

    public void OnClick_Button(DialogBoxResult buttonType)
    {
        Hide();
        callback?.Invoke(buttonType);
    }

    protected override void Build()
    {
        base.Build();
        Thumbnail = Body.Portrait(PortraitSide);
        vipBlock = Thumbnail.Plate(Theme.Row, PortraitParts.Radius).Named("Cover").With(cover => cover.Icon(Icons.Question, 128));
        Thumbnail.VipMark();
        descriptionTexts = [Headline(), Body.Paragraph().FontSize(24).Tint(Theme.QuietText)];
        var goal = Body.Card("Goal").FillWidth().Height(64).Row(8).Fill().Pad(12, 0, 12, 4);
        goal.Icon(Icons.Check, 40);
        missionDescription = goal.Label("", Theme.Heading).FontSize(24).OneLine();
        okButton = Body.Answers().Button("OK", TextId.OK).OnClick(() => OnClick_Button(DialogBoxResult.OK));
        shine = Body.Add("Shine", new Streak()).Floating().Size(110, 1.6f * PortraitSide).Top(-0.3f * PortraitSide);
    }

    protected override void OnEnable() => Run(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        (okButton.Interactable, vipBlock.IsShown, shine.IsShown) = (false, true, false);
        yield return Wait.Seconds(LeadInSeconds);
        shine.Show();
        // Moves 604 / 1.3, about 465 units a second, scaled by the frame's time so that the sweep
        // lasts equally long at any frame rate.
        for (var x = ShineStart; x <= ShineEnd; x += (ShineEnd - ShineStart) / ShineSeconds * GameTime.Delta)
        {
            // The sine is 0 at both ends and 1 midway, at x = 17, so the fade has no jump.
            shine.CentreX(x).Faded(MathF.Sin(MathF.PI * (x - ShineStart) / (ShineEnd - ShineStart)));
            // Testing the cover as well as the position makes the burst and the sound happen once
            // per sweep, not on every later step.
            if (x > UncoverAt && vipBlock.IsShown)
            {
                vipBlock.Hide();
                Confetti.Play();
                SoundManager.Instance?.Play(SoundId.Reveal);
            }
            yield return Wait.NextStep;
        }
        (okButton.Interactable, shine.IsShown) = (true, false);
    }
}
