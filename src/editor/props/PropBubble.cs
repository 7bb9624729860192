/*
 * Floats two buttons over a prop, of which at most one shows. The first tap swaps the bubble for
 * the open button, and a timer swaps it back unless the second tap comes within a second. ShowStep
 * is the one place that switches the buttons, and it stops the timer each time. The prop's lights
 * follow a saved key and stay off once the prop has been opened.
 */
using Zindora.Art;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Scenes;
using Zindora.Core.Settings;
using Zindora.Engagement.MiniGames.HipDance;
using Zindora.Scene.Bubbles;
using Zindora.Scene.Overlays;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Props;

/// <summary>The button over a prop. It takes two taps, so that drumming for beats opens nothing by accident.</summary>
public sealed class PropBubble : Component
{
    private const float Rise = 170;
    private const double SecondStepSeconds = 1;

    private readonly IReadOnlyList<SceneObject> Lights;
    private readonly Button button_depth_1;
    private readonly Button button_depth_2;
    private Routine? fallBack;

    public PropBubble(PropType type, Canvas canvas, IReadOnlyList<SceneObject> lights)
    {
        (propType, Lights) = (type, lights);
        // Both buttons share the icon, and the type settles the caption: Paint for the board, Play
        // for the machine.
        var (icon, caption) = type == PropType.DotDraw ? (Icons.Palette, EditorText.Paint) : (Icons.Arcade, EditorText.Play);
        button_depth_1 = canvas.AddHidden($"{type}Bubble", new Bubble { Icon = icon, Ring = Theme.Cyan })
            .WithClickSound().OnClick(OnClick_Depth1);
        button_depth_2 = canvas.Button($"{type}Open", caption).WithIcon(icon, 52).Size(184, 92).Hidden().OnClick(OnClick_Depth2);
        button_depth_1.With(new FieldFollowButton());
        button_depth_2.With(new FieldFollowButton()).With(new ZoomCompensation());
    }

    /// <summary>What a bubble opens.</summary>
    public enum PropType
    {
        HipDance = 0,
        DotDraw = 1,
    }

    public PropType propType { get; }

    private string LightKey => propType == PropType.DotDraw ? ConstKey.DotDrawLightView : ConstKey.ArcadeGameLightView;

    /// <summary>A visitor may play the machine, but not paint on the board.</summary>
    private bool CanBeOpened => propType == PropType.HipDance || !SceneIndex.IsVisit;

    public void OnClick_Depth1()
    {
        ShowStep(button_depth_2);
        // The timer is started after ShowStep, which would otherwise stop it at once.
        fallBack = Schedule(SecondStepSeconds, DefaultBubbleSet);
    }

    public void OnClick_Depth2()
    {
        // Going back to the first step also cancels the pending timer, so it can't fire after the
        // prop has opened.
        DefaultBubbleSet();
        LightOff();
        if (propType == PropType.DotDraw)
            MyClub_EditorManager.Current.OnDotDrawBoard();
        else
            HipDanceController.Current.GameMachineAppear();
    }

    /// <summary>
    /// Null matches neither button, so both are hidden when the prop can't be opened here, as with
    /// the paint board during a visit.
    /// </summary>
    public void DefaultBubbleSet() => ShowStep(CanBeOpened ? button_depth_1 : null);

    public void SetBubbleOn() => DefaultBubbleSet();

    public void SetBubbleOff() => ShowStep(null);

    public void LightOn() => ShowLights(CanBeOpened && !Saved.Has(LightKey));

    public void LightOff()
    {
        // Storing the key is what keeps LightOn from lighting the prop again the next time it is
        // enabled.
        Saved.Set(LightKey, true);
        ShowLights(false);
    }

    protected override void OnEnable()
    {
        button_depth_1.Owner.Require<FieldFollowButton>().SetTarget(Owner, Rise);
        button_depth_2.Owner.Require<FieldFollowButton>().SetTarget(Owner, Rise);
        // The bubble shows at once if there is no club editor or it is customising nothing. After
        // that, each interlude hides it and its end brings it back.
        SetBubble(MyClub_EditorManager.Instance is null or { CurrentCustomType: MyClub_CustomType.None });
        LightOn();
        Interlude.AnyWhileEnabled(this, isOn => SetBubble(!isOn));
    }

    /// <summary>
    /// The buttons belong to the canvas and not to the prop, so they have to be hidden here. This
    /// also stops a running timer.
    /// </summary>
    protected override void OnDisable() => SetBubbleOff();

    private void SetBubble(bool isOn)
    {
        if (isOn)
            SetBubbleOn();
        else
            SetBubbleOff();
    }

    private void ShowStep(Button? step)
    {
        fallBack?.Stop();
        (button_depth_1.IsShown, button_depth_2.IsShown) = (step == button_depth_1, step == button_depth_2);
    }

    private void ShowLights(bool isOn)
    {
        foreach (var light in Lights)
            light.SetShown(isOn);
    }
}
