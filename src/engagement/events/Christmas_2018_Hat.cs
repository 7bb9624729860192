using Zindora.Art.Figures;

namespace Zindora.Engagement.Events;

/// <summary>Swaps an actor's hat for a Santa cap.</summary>
public sealed class Christmas_2018_Hat : Component
{
    public string OriginHatTargetName { get; init; } = "hat_geo";
    public string ChangeHatTargetName { get; init; } = "p00_item_santaCap_01";
    public string ChangeHeadTargetName { get; init; } = "head_jnt";
    public Vector3 ChangeHeadTargetSize { get; init; } = Vector3.One;

    /// <summary>Gives a figure the cap, hidden until <see cref="HatEnable"/>.</summary>
    public static Christmas_2018_Hat AddTo(SceneObject actor)
    {
        var hat = new Christmas_2018_Hat();
        var cap = Cast.CreateHat(hat.ChangeHatTargetName, "santa").Hide();
        cap.Layer = actor.Layer;
        actor.Require<Figure>().Head.AddChild(cap);
        return actor.Add(hat);
    }

    public void HatEnable()
    {
        Owner.Find(OriginHatTargetName)?.Hide();
        Owner.Find(ChangeHatTargetName)?.Show();
        Owner.Find(ChangeHeadTargetName)?.LocalScale = ChangeHeadTargetSize;
    }

    /// <summary>Hands the actor's own hat back, for an event that ends while the club is open.</summary>
    public void TakeOff()
    {
        Owner.Find(OriginHatTargetName)?.Show();
        Owner.Find(ChangeHatTargetName)?.Destroy();
        Destroy();
    }
}
