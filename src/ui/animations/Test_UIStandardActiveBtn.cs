namespace Zindora.Ui.Animations;

/// <summary>Lets a button or a toggle show some objects and hide others.</summary>
public sealed class Test_UIStandardActiveBtn(Control target, SceneObject[] ActivateTarget, SceneObject[] DeactivateTarget) : Component
{
    /// <summary>Whether the button is clicked, or the toggle switched on, each time it is shown.</summary>
    public bool isForceActive { get; init; }

    /// <summary>Whether switching the toggle off undoes what switching it on did. Such a toggle keeps its state while hidden.</summary>
    public bool isToggleChangedValue { get; init; }

    public void ActiveButton(bool isToggle, bool toggleValue)
    {
        var isOn = !isToggle || toggleValue;
        if (!isOn && !isToggleChangedValue)
            return;
        foreach (var shown in ActivateTarget)
            shown.SetShown(isOn);
        foreach (var hidden in DeactivateTarget)
            hidden.SetShown(!isOn);
    }

    // Wired before it is first shown, since other parts select a tab of a menu that has never been open.
    protected override void OnCreate()
    {
        if (target is Button button)
        {
            button.Clicked += () => ActiveButton(isToggle: false, toggleValue: false);
        }
        else if (target is Toggle toggle)
        {
            toggle.Changed += isOn => ActiveButton(isToggle: true, isOn);
            ActiveButton(isToggle: true, toggle.IsOn);
        }
    }

    protected override void OnEnable() => After(Wait.EndOfFrame, () =>
    {
        if (target is Button button && isForceActive)
            button.Click();
        else if (target is Toggle toggle && !isToggleChangedValue)
            toggle.IsOn = isForceActive;
    });
}
