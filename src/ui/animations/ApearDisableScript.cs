namespace Zindora.Ui.Animations;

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
