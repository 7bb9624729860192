/*
 * Turns one button of the skill bar into an offer to make spent skills ready for an ad. AddTo
 * builds the button, adds the ad model to the same object and attaches the presenter, whose click
 * starts the ad. While the presenter is enabled, changes in the skills or the model lead to
 * Redraw, which frees the button or starts a ticking countdown.
 */
using R3;
using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Shop.Ads;
using Zindora.Ui;
using Zindora.Ui.Kit;
using Zindora.Ui.Skills;

namespace Zindora.Shop.Boosters;

/// <summary>
/// The button beside the skills that makes them all ready for an ad. It is on while one of them is not ready, and stays out of
/// sight until there is a skill of the player's own to make ready.
/// </summary>
public sealed class UIRechargeSkillPresenter(UISkillButton view, AdsRechargeSkillModel model) : Component
{
    private const int RechargeText = 38;
    private const double TickSeconds = 0.05;

    public static void AddTo(Widget skillBar)
    {
        var button = skillBar.Add("RechargeSkill", new UISkillButton(Icons.Refresh));
        button.SpecialIcon.Picture = Icons.Ad;
        button.SkillButton.WithIcon(Icons.Refresh, 50).Content.Pad(0, 0, 0, 22);
        button.CooltimeText.AlignBottom();
        button.SkillButton.OfflineCover().Tone = Tone.Gold;
        button.With(new UIRechargeSkillPresenter(button, button.Owner.Add(new AdsRechargeSkillModel())));
    }

    protected override void OnCreate() => view.SkillButton.OnClick(() => model.ViewStart());

    protected override void OnEnable()
    {
        // The model's state serves as a trigger only: its value is dropped, and IsReady is read
        // anew when a result arrives. CombineLatest stays silent until each of its sources has
        // given a value.
        Observable.CombineLatest(AdsRechargeSkillModel.Skills.Select(skill => skill.SkillState))
            .CombineLatest(model.State, static (skills, _) => skills.Any(state => state != SkillState.Enable))
            .WhileEnabled(this, isAnySpent => Redraw(isAnySpent && model.IsReady));
        Observable.CombineLatest(AdsRechargeSkillModel.Skills.Select(skill => skill.ShopData.PurchaseState))
            .WhileEnabled(this, states => view.SkillButton.IsShown = states.Contains(PurchaseState.Unlock));
    }

    private void Redraw(bool isUsable)
    {
        view.SkillButton.Interactable = view.SpecialIcon.IsShown = isUsable;
        // With an ad ready but no skill spent, the fill is full although no countdown runs.
        view.CoolFillImage.Fill = isUsable ? 0 : 1;
        view.VeilLightly(model.IsReady);
        // Ends the countdown of the redraw before, so that ticks neither pile up nor write over
        // the ready text.
        StopRoutines();
        if (model.IsReady)
            view.CooltimeText.Says(RechargeText);
        else
            Every(TickSeconds, ShowCooltime);
    }

    private void ShowCooltime()
    {
        view.CooltimeText.Says(TimeText.SpacedClock(model.TimeLeft));
        view.CoolFillImage.Fill = Generator.GetFillAmount(model.StartTime, model.EndTime);
    }
}
