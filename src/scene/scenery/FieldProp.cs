namespace Zindora.Scene.Scenery;

/// <summary>A prop of the own club. Put into a slot, it turns itself to suit that slot.</summary>
public sealed class FieldProp : Component
{
    private const string ArcadeMachine = "mc_prop_01";

    public void SetIdle() => Owner.Get<Animator>()?.Trigger("Idle");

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
