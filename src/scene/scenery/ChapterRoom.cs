using Zindora.Art.Rooms;
using Zindora.Scene.Effects;

namespace Zindora.Scene.Scenery;

/// <summary>Brings a chapter's room to life.</summary>
internal static class ChapterRoom
{
    /// <summary>The room with its neon running, not yet alive.</summary>
    public static SceneObject Create(int chapter)
    {
        var decoration = new SceneObject($"Chapter{chapter}");
        foreach (var neon in Room.Add(decoration, chapter).Sequences)
            neon.Owner.Add(new SequenceSprite(neon.Frames, (SequenceType)neon.Kind));
        return decoration;
    }
}
