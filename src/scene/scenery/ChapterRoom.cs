/*
 * Assembles the objects of a chapter's room under one parent. Create adds the room with its neon
 * and the entrance lights, then gathers the show pieces: the rainbow, the shower and, in later
 * chapters, the lasers. Those are hidden and handed to a SequenceSprite as its ActiveOpenTarget,
 * while the rest of the room stays visible. The helpers for show pieces therefore return just the
 * object that is to be hidden.
 */
using Zindora.Art;
using Zindora.Art.Effects;
using Zindora.Art.Rooms;
using Zindora.Engine.Pictures;
using Zindora.Scene.Effects;

namespace Zindora.Scene.Scenery;

/// <summary>Brings a chapter's room to life: its neon, the light on its floor, and what a light show adds.</summary>
internal static class ChapterRoom
{
    /// <summary>
    /// Chapter 5 itself already has lasers.
    /// </summary>
    private const int FirstLaserChapter = 5;
    private const int LasersPerSide = 3;

    private static readonly Vector3 DanceFloor = new(0, 0.05f, -4);
    private static readonly Vector2 WashSize = new(13, 15);

    /// <summary>
    /// Turns a burst into a steady fall. Without gravity or drag a piece keeps its speed, so it
    /// covers between 2.5 × 5 = 12.5 and 4 × 7 = 28 units in its life.
    /// </summary>
    private static readonly ParticleStyle Shower = EffectStyles.Confetti with
    {
        Burst = 0,
        Rate = 9,
        Life = (5, 7),
        Speed = (2.5f, 4),
        Direction = -Vector3.UnitY,
        Cone = 12,
        Area = new(7, 0, 0),
        Gravity = Vector3.Zero,
        Drag = 0,
    };

    /// <summary>Not yet alive.</summary>
    public static SceneObject Create(int chapter)
    {
        var room = new SceneObject($"Chapter{chapter}");
        RunNeon(Room.Add(room, chapter));
        AddEntranceLights(room, Room.Rim(chapter));

        List<SceneObject> showPieces = [AddFloorWash(room, Room.Rim(chapter)), AddShower(room)];
        if (chapter >= FirstLaserChapter)
            showPieces.Add(AddLasers(room, Room.Rim(chapter)));
        // It gets no frames of its own; it is here for the pieces it holds.
        room.Add(new SequenceSprite([]) { ActiveOpenTarget = [.. showPieces.Select(piece => piece.Hide())] });
        return room;
    }

    public static void RunNeon(Room room)
    {
        // The kind is cast by its number, so its values have to stay in step with those of
        // SequenceType.
        foreach (var neon in room.Sequences)
            neon.Owner.Add(new SequenceSprite(neon.Frames, (SequenceType)neon.Kind));
    }

    /// <summary>
    /// Turned by 90 degrees to lie flat, and additive, so that it brightens the floor instead of
    /// covering it.
    /// </summary>
    private static Sprite AddGlow(SceneObject parent, string name, Vector3 place, Vector2 size, Color color) =>
        parent.AddChild(name).At(place).Turned(90, 0, 0).Add(new Sprite(Shapes.Glow, size) { Tint = color, Style = QuadStyle.Additive });

    /// <summary>A pool of the chapter's colour, and over it the rainbow of the light show, which is returned.</summary>
    private static SceneObject AddFloorWash(SceneObject room, Color color)
    {
        var rainbow = AddGlow(room, "Rainbow", DanceFloor, WashSize, new Color(1, 0.2f, 0.6f, 0.5f));
        rainbow.Owner.Add(new HSVAutoChanger(rainbow, HSVAutoChanger.ActionType.PingPong));
        // The wash is smaller than the rainbow, 10.4 by 12 units, and isn't returned, so it stays
        // lit when the rainbow is hidden.
        FieldAddBackground.Cover(AddGlow(room, "Wash", DanceFloor, WashSize * 0.8f, color.WithAlpha(0.14f)), rainbow);
        return rainbow.Owner;
    }

    /// <summary>A light that runs up the carpet, and glints that hop along its ropes.</summary>
    private static void AddEntranceLights(SceneObject room, Color color)
    {
        var runner = AddGlow(room, "CarpetLight", new Vector3(0, 0.05f, -14.9f), new Vector2(3, 5), color);
        runner.Owner.Add(new Panning(runner) { uvAnimationRate = new Vector2(0, 0.3f) });

        var glints = room.AddChild("RopeGlints");
        foreach (var side in (int[])[-1, 1])
        {
            // Three posts a side, at z -17.1, -15.4 and -13.7.
            for (var post = 0; post < 3; post++)
            {
                glints.AddChild("Glint").At(side * 1.6f, 1.15f, -17.1f + post * 1.7f)
                    .Add(new Sprite(Pictures.Get("effects/sparkle"), new Vector2(0.5f)) { FacesCamera = true });
                // Two empty children follow each glint, to serve as dark steps in the sequence.
                glints.AddChild("Rest");
                glints.AddChild("Rest");
            }
        }
        // Added after the loops, when the children are complete: 2 sides × 3 posts × 3 children
        // make 18 steps, 6 of them with a glint.
        glints.Add(new SequenceObject(glints.Children));
    }

    private static SceneObject AddShower(SceneObject room)
    {
        // Always shown, so that it finds the top of the view while the whole club is in it.
        var ceiling = room.AddChild("Ceiling").Turned(Stage.CameraPitch, 0, 0);
        ceiling.Layer = RenderLayer.Overlay;
        ceiling.Add(new ObjectScreenPostionSetter());
        var shower = ceiling.AddChild("Shower");
        // Three variants of the same fall, which differ in pictures and size and, for the last, in
        // rate and spin.
        ParticleStyle[] kinds =
        [
            Shower,
            Shower with { Pictures = EffectStyles.Glitter.Pictures, Colors = EffectStyles.Glitter.Colors, Size = (0.3f, 0.6f) },
            Shower with { Pictures = EffectStyles.Scratch.Pictures, Rate = 5, Size = (0.35f, 0.55f), Angle = (-20, 20), Spin = (-20, 20) },
        ];
        shower.Add(new RandomActive(Array.ConvertAll(kinds, kind => ClubEffects.Playing(shower.AddChild("Kind"), kind))));
        return shower;
    }

    /// <summary>Two fans of beams from above the DJ, whose ends circle over the floor.</summary>
    private static SceneObject AddLasers(SceneObject room, Color color)
    {
        var lasers = room.AddChild("Lasers");
        foreach (var side in (int[])[-1, 1])
        {
            // The hub lies across from its light: side -1 has its hub at x 1.5 but its origin 2.8
            // to the other side of the stage's centre, so the two fans cross.
            var hub = lasers.AddChild("Fan").At(DanceFloor + Vector3.UnitX * side * -1.5f);
            // The sign of the side makes the two hubs turn in opposite directions.
            hub.Add(new RotateTarget(side * 1.6f));
            for (var i = 0; i < LasersPerSide; i++)
            {
                // Arms stand at 0, 120 and 240 degrees with the beam's end 4 units out, so the
                // turning hub carries the ends round a circle of that radius.
                var end = hub.AddChild("Arm").Turned(0, 360f * i / LasersPerSide, 0).AddChild("Beam").At(0, 0, 4);
                var beam = end.Add(new LightBeam(side < 0 ? color : Color.Hex(0x7CFF6B)));
                // The origin doesn't depend on the arm, so the beams of a fan spread from a single
                // point.
                end.Add(new poslockLight(beam) { Origin = Stage.Centre + new Vector3(side * 2.8f, 4.8f, 8) });
            }
        }
        return lasers;
    }
}
