namespace Zindora.Scene.Effects;

/// <summary>A switch for the object it is on, such as a shadow.</summary>
public sealed class SetUpShadow : Component
{
    public void Active() => Owner.SetShown(!Owner.IsVisible);
}
