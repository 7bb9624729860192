namespace Zindora.Ui.Animations;

/// <summary>Plays its object's opening animation each time it is shown, and the closing one when told to.</summary>
public sealed class UI_StartAnimatonScript(Animator Anim, string TriggerName, float AnimTotalSpeed = 1) : Component, IClipListener
{
    public const string CloseTrigger = "Close";

    public void Active()
    {
        Anim.Enabled = true;
        Anim.ResetTrigger(CloseTrigger);
        Anim.Trigger(TriggerName);
    }

    public void DeActive()
    {
        Anim.ResetTrigger(TriggerName);
        Anim.Trigger(CloseTrigger);
    }

    public void ForceClose() => Owner.Hide();

    public void AnimDisable() => Anim.Enabled = false;

    /// <summary>A closing clip may end in either of these two, by name.</summary>
    public void OnClipEvent(string name)
    {
        if (name == nameof(ForceClose))
            ForceClose();
        else if (name == nameof(AnimDisable))
            AnimDisable();
    }

    protected override void OnEnable()
    {
        Anim.Speed = AnimTotalSpeed;
        Active();
    }
}
