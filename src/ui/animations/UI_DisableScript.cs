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
