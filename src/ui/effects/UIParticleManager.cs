namespace Zindora.Ui.Effects;

/// <summary>The sparks of taps and presents, over the whole interface.</summary>
public sealed class UIParticleManager(Canvas canvas) : SceneSingleton<UIParticleManager>
{
    private readonly ParticleView PresentParticle = Make(canvas, nameof(PresentParticle), ScreenStyles.Confetti);
    private readonly ParticleView TapRing = Make(canvas, nameof(TapRing), ScreenStyles.TapRing);
    private readonly ParticleView TapEffect = Make(canvas, nameof(TapEffect), ScreenStyles.TapNotes);
    private readonly ParticleView TapEffect2 = Make(canvas, nameof(TapEffect2), ScreenStyles.Sparkles);
    private readonly ParticleView TapEffect3 = Make(canvas, nameof(TapEffect3), ScreenStyles.HeldNotes);

    public bool IsSeen
    {
        get => canvas.Enabled;
        set => canvas.Enabled = value;
    }

    public static void AddTo(SceneObject root)
    {
        var canvas = root.Canvas(nameof(UIParticleManager), CanvasOrder.Effects);
        canvas.Owner.Add(new UIParticleManager(canvas));
    }

    /// <summary>Confetti out of a button that has given something.</summary>
    public void CallPresent(Widget TargetTrans) => Play(PresentParticle, MiddleOf(TargetTrans));

    /// <param name="Pos">A point of the view.</param>
    public void CallTapEffect(Vector2 Pos, bool isAutoTap)
    {
        Play(isAutoTap ? TapEffect3 : TapEffect, Pos);
        if (!isAutoTap)
            Play(TapRing, Pos);
    }

    /// <param name="Pos">A point of the world.</param>
    public void CallTapEffect2(Vector3 Pos)
    {
        if (Camera.Main is { } camera)
            Play(TapEffect2, camera.WorldToView(Pos));
    }

    private static ParticleView Make(Canvas canvas, string name, ParticleStyle style) => canvas.Add(name, new ParticleView(style));

    private static Vector2 MiddleOf(Widget widget) => widget.ViewRect.Location.ToVector2() + widget.ViewRect.Size.ToVector2() / 2;

    // The emitter stays where it is, so that the sparks of the last tap do not jump along to this one.
    private static void Play(ParticleView effect, Vector2 point) =>
        effect.Emitter.Emit(effect.Emitter.Style.Burst, new Vector3(point.X - View.Width / 2, View.Height / 2 - point.Y, 0));
}
