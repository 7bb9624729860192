namespace Zindora.Engine.Graphics;

/// <summary>Where a <see cref="QuadSource"/> is drawn, which also says what its positions mean.</summary>
public enum QuadSpace
{
    /// <summary>World positions; meshes in front hide it, and it is dimmed with its layer.</summary>
    World,

    /// <summary>World positions, over all meshes and never dimmed.</summary>
    OverWorld,

    /// <summary>Interface units from the view's top left, y down, over every camera and its effects.</summary>
    Screen,
}

/// <summary>Anything drawn as flat quads: canvases, sprites, particles.</summary>
public abstract class QuadSource : Listed<QuadSource>
{
    public QuadSpace Space { get; set; }

    /// <summary>Lower orders are drawn first; in the world, equal orders go back to front.</summary>
    public int Order { get; set; }

    public abstract void Draw(QuadBatch batch);
}
