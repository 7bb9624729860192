using Zindora.Art.Figures;

namespace Zindora.Scene.Actors;

/// <summary>Sets a premium clubber dancing after its entrance when it is shown away from the floor, as in an offer.</summary>
public sealed class TestIAPCluberAnimation : Component, IClipListener
{
    public void OnClipEvent(string name)
    {
        if (name == FigureAnimation.ApperEnd)
            ApperEnd();
    }

    public void ApperEnd()
    {
        if (Owner.Name.Contains("char_mgr"))
            Owner.Require<Animator>().Trigger(FigureAnimation.StartDance);
    }
}
