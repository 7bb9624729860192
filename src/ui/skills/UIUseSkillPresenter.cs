/*
 * Gives each active skill a button and keeps the two in step. While enabled, a change of purchase
 * or skill state runs Redraw, which sets the still look and, for a running or recharging skill,
 * starts a routine that moves the shade and the clock. A new DJ level only refreshes the goal of a
 * skill that is not owned yet.
 */
using R3;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Skills;

namespace Zindora.Ui.Skills;

/// <summary>Keeps a skill's button ready, counting down or locked, as the skill is.</summary>
public sealed class UIUseSkillPresenter(UISkillButton view, ActiveSkill model) : Component, ILocalized
{
    private const double TickSeconds = 0.05;

    public static void AddAllTo(Widget skillBar)
    {
        foreach (var skill in SkillManager.Current.SkillList.OfType<ActiveSkill>())
        {
            var icon = UISpriteContainer.Current.GetClubMenuSpriteAtlas().GetSprite(skill.ShopData.SpriteAddress);
            skillBar.Add($"Use{skill.Type}", new UISkillButton(icon)).With(button => button.With(new UIUseSkillPresenter(button, skill)));
        }
    }

    public void OnLocalize() => Redraw();

    protected override void OnCreate() => view.SkillButton.OnClick(model.UseSkill).OnClick(view.Sparkles.Play);

    private static Skill DJ => SkillManager.Current.SkillList[0];

    protected override void OnEnable()
    {
        model.ShopData.PurchaseState.CombineLatest(model.SkillState, static (_, _) => Unit.Default).WhileEnabled(this, _ => Redraw());
        DJ.Lv.WhileEnabled(this, _ => ShowGoal());
    }

    private bool IsOwned => model.ShopData.PurchaseState.Value == PurchaseState.Unlock;

    /// <summary>
    /// The cast avoids whole-number division: level 3 of 12 gives 0.25. Max keeps an unlock level
    /// of 0 from dividing by zero. The result may pass 1, as level 15 of 12 gives 1.25.
    /// </summary>
    private float GoalReached => (float)DJ.Lv.Value / Math.Max(1, model.ShopData.UnlockDJLv);

    private void ShowGoal()
    {
        // Without this check a rise in level would put the locked look on an owned skill.
        if (!IsOwned)
            view.ShowLocked(true, GoalReached);
    }

    private void Redraw()
    {
        var state = model.SkillState.Value;
        var isOwned = IsOwned;
        var isReady = isOwned && state == SkillState.Enable;
        view.SkillButton.Interactable = isReady;
        view.ShowLocked(!isOwned, isOwned ? 0 : GoalReached);
        (view.CoolFillImage.Fill, view.ActiveFillImage.Fill) = (isReady ? 0 : 1, 0);
        view.CooltimeText.Text = isReady
            ? ""
            : $"{Texts.GetText(TextId.Locked)}\n{Texts.Format(TextId.NeedsDJLevel, model.ShopData.UnlockDJLv)}";

        // The old routine goes first, or two would write to the same text and shades. For a
        // running or recharging skill the new one replaces the locked text set above on its first
        // pass, as shownSeconds starts at -1.
        StopRoutines();
        if (state is SkillState.Active or SkillState.Cooltime)
            Run(SetCoolTimeText(state));
    }

    private IEnumerator<Wait> SetCoolTimeText(SkillState state)
    {
        var gauge = state == SkillState.Active ? view.ActiveFillImage : view.CoolFillImage;
        for (var shownSeconds = -1; ;)
        {
            // Read anew each time: an ad pushes the end back.
            var end = state == SkillState.Active ? model.ActiveEndTime : model.CoolEndTime;
            gauge.Fill = Generator.GetFillAmount(model.StartTime, end);
            // Fractions are cut off, so 2.9 seconds left reads as 2, and a passed end reads as 0.
            // The loop has no end of its own; Redraw stops it when the state changes.
            var seconds = Math.Max(0, (int)Generator.GetRemainTime(end).TotalSeconds);
            if (seconds != shownSeconds)
                view.CooltimeText.Text = TimeText.SpacedClock(TimeSpan.FromSeconds(shownSeconds = seconds));
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
