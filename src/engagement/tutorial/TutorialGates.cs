using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Tutorial;

/// <summary>Leaves a beginner only the control that the step teaches, and gives all of them back at the end.</summary>
internal sealed class TutorialGates(UIController ui)
{
    public Tab ClubBtn => ui.shopToggles[0];
    public Tab CocktailBtn => ui.shopToggles[1];
    public Tab CluberBtn => ui.shopToggles[2];

    private Widget[] Distractions =>
    [
        ui.LeftColumn, ui.RightColumn, ui.SkillBar, ui.MapSlot, ui.social_button, ui.captureMenuButton, ui.inMenuCloseButton,
        ui.cluberPanelToggles[1],
    ];

    private ScrollView[] Lists => [ListOf(ui.skillContent), ListOf(ui.cocktailContent), ui.cluberList];

    /// <summary>The tab of the menu on which a step plays.</summary>
    public Tab TabOf(int step) => step >= TutorialStep.OpenGuestList ? CluberBtn : step >= TutorialStep.OpenBar ? CocktailBtn : ClubBtn;

    public void Apply(int step)
    {
        SetFree(false);
        SetOffered(ui.inMenuButton, step is >= TutorialStep.OpenMenu and < TutorialStep.OpenGuestList);
        foreach (var tab in ui.shopToggles)
            SetOffered(tab, tab == TabOf(step));
    }

    public void Lift()
    {
        SetFree(true);
        foreach (var control in (Widget[])[ui.inMenuButton, .. ui.shopToggles])
            SetOffered(control, true);
        ClubBtn.IsOn = true;
        ui.ForseInMenuClose();
        ui.ShowHud();
        EventType_UI.FocusUI_Field.Send();
    }

    private static ScrollView ListOf(Widget content) => content.Owner.GetInParents<ScrollView>()!;

    // Made invisible rather than hidden, so that the others keep the places in which the player will find them later.
    private static void SetOffered(Widget control, bool isOffered) =>
        (control.Alpha, control.IgnoresPointer) = (isOffered ? 1 : 0, !isOffered);

    private void SetFree(bool isFree)
    {
        GameController.DontBackBtn = !isFree;
        foreach (var control in Distractions)
            SetOffered(control, isFree);
        foreach (var list in Lists)
            list.Interactable = isFree;
    }
}
