namespace Zindora.Scene.Scenery;

/// <summary>A prop of the own club. Put into a slot, it turns itself to suit that slot and springs up.</summary>
public sealed class FieldProp(Animator anim) : Component, IClipListener
{
    private const string Idle = "Idle";
    private const string ArcadeMachine = "mc_prop_01";
    private const float AppearSeconds = 0.6f;

    /// <param name="body">The part of the prop that is seen.</param>
    public static void AddTo(SceneObject prop, SceneObject body)
    {
        var appear = new Clip(AppearSeconds, (_, time, _) => body.Scaled(Ease.OutElastic.At(time / AppearSeconds)));
        var moves = new StateMachine()
            .State("appear", appear.EndingIn(nameof(SetIdle)))
            .State(Idle, new Clip(0, (_, _, _) => body.Scaled(1)))
            .On(Idle, Idle);
        prop.Add(new FieldProp(prop.Add(new Animator(moves))));
    }

    public void SetIdle() => anim.Trigger(Idle);

    public void OnClipEvent(string name) => SetIdle();

    protected override void OnEnable()
    {
        var slot = Owner.Parent!;
        var isTurnedRound = slot.LocalAngles.Y == 180;
        if (Owner.Name == ArcadeMachine)
        {
            Owner.Turned(0, isTurnedRound ? 270 : 90, 0);
            return;
        }
        Owner.Turned(0, isTurnedRound ? 240 : 120, 0).At(slot.Name switch
        {
            "point36" => new Vector3(-0.25f, 0, 0.4f),
            "point35" => new Vector3(0.11f, 0, 0.46f),
            _ => Vector3.Zero,
        });
    }
}
