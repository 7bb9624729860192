using Zindora.Ui.Animations;

namespace Zindora.Scene.Scenery;

/// <summary>Fades a layer in over a background, which is not drawn for as long as it is covered.</summary>
public sealed class FieldAddBackground(Sprite fieldBackground) : Component, IClipListener
{
    private const string Open = "Open";
    private const float FadeSeconds = 0.8f;

    /// <summary>Makes a sprite's object the layer: showing it fades it in, and its start animation's close fades it out.</summary>
    public static void Cover(Sprite background, Sprite layer)
    {
        var opacity = layer.Tint.A;
        var animator = layer.Owner.Add(new Animator(new StateMachine()
            .State("in", Fade(share => share).EndingIn(nameof(BGAlphaComplete)))
            .State("out", Fade(share => 1 - share).WithEvent(0, nameof(DisableStart)).EndingIn(nameof(UI_StartAnimatonScript.ForceClose)))
            .On(Open, "in").On(UI_StartAnimatonScript.CloseTrigger, "out")));
        layer.Owner.Add(new UI_StartAnimatonScript(animator, Open));
        layer.Owner.Add(new FieldAddBackground(background));

        Clip Fade(Func<float, float> shape) =>
            new(FadeSeconds, (_, time, _) => layer.Tint = layer.Tint.WithAlpha(opacity * shape(time / FadeSeconds)));
    }

    public void BGAlphaComplete() => fieldBackground.Enabled = false;

    public void DisableStart() => fieldBackground.Enabled = true;

    public void OnClipEvent(string name)
    {
        if (name == nameof(BGAlphaComplete))
            BGAlphaComplete();
        else if (name == nameof(DisableStart))
            DisableStart();
    }

    protected override void OnDisable() => DisableStart();
}
