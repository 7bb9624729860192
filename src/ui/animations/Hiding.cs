namespace Zindora.Ui.Animations;

/// <summary>When its object is hidden, it hides some others and presses some buttons.</summary>
public sealed class UI_DisableScript(SceneObject[] DisableTarget, params Button[] DisableSendBtn) : Component
{
    protected override void OnDisable()
    {
        Array.ForEach(DisableTarget, target => target.Hide());
        Array.ForEach(DisableSendBtn, button => button.Click());
    }
}

/// <summary>Shows an object for some seconds, or for good if they are 0.</summary>
public sealed class ApearDisableScript(SceneObject DisableTarget, float DisableTime) : Component
{
    public void TargetEnable()
    {
        DisableTarget.Show();
        if (DisableTime > 0)
            After(Wait.Seconds(DisableTime), TargetDisable);
    }

    public void TargetDisable() => DisableTarget.Hide();
}
