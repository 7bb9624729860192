/*
 * Checks when StillLayer accepts an unchanging lamp, drops it after a change, and how long it then
 * waits. Frame plays one frame by calling Begin and then Takes; FramesUntilTaken repeats it and
 * counts the refusals. The layer remembers the lamp from frame to frame, so the order of frames
 * and changes within a test matters.
 */
using Zindora.Desktop.Rendering;
using Zindora.Tests.Engine;
using Rectangle = System.Drawing.Rectangle;

namespace Zindora.Tests.Desktop.Rendering;

public sealed class StillLayerTests : WorldTest
{
    // Half a second of frames stood still, besides the one in which the thing was first seen.
    private const int FramesToSettle = 15;

    private readonly StillLayer still = new();
    private readonly Camera camera;
    private readonly MeshRenderer lamp;

    public StillLayerTests()
    {
        camera = Root.AddChild("Camera").Turned(45, 0, 0).Add(new Camera { Size = 13 });
        lamp = Root.AddChild("Lamp").Add(new MeshRenderer(() => new Mesh("lamp", [], [])));
    }

    /// <summary>
    /// The number multiplies the usual wait: 2 means 30 frames after the change, 1 means 15.
    /// </summary>
    public static TheoryData<string, int> Changes => new()
    {
        { "moved", 2 }, { "tinted", 2 }, { "flashed", 2 }, { "switched off", 2 }, { "rebuilt", 2 }, { "dimmed", 2 },
        { "out of sight for a frame", 2 },
        // Not the thing's own doing, so no sign that it will change again.
        { "camera moved", 1 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_solid_thing_goes_into_the_layer_once_it_stands_still_and_comes_out_the_moment_anything_about_it_changes(
        string change, int longer)
    {
        Assert.Equal(FramesToSettle, FramesUntilTaken());
        Assert.True(Frame());
        // A name without an arm of its own falls through to moving the camera. "Out of sight" runs
        // Begin without Takes, so one frame passes in which the lamp is not asked for.
        Action changing = change switch
        {
            "moved" => () => lamp.Owner.Position += new Vector3(0, 0.001f, 0),
            "tinted" => () => lamp.Tint = new Color(1, 0.9f, 0.9f),
            "flashed" => () => lamp.Overlay = Color.White.WithAlpha(0.5f),
            "switched off" => () => lamp.Glow = 0,
            "rebuilt" => () => lamp.Source = () => new Mesh("lamp", [], []),
            "dimmed" => () => camera.Lighting.Dim = new Color(0.5f, 0.5f, 0.5f),
            "out of sight for a frame" => () => still.Begin(camera, Pass, Color.Black),
            _ => () => camera.Owner.Position += Vector3.UnitX,
        };
        changing();
        Assert.Equal(FramesToSettle * longer, FramesUntilTaken());
    }

    [Fact]
    public void A_thing_that_keeps_changing_waits_twice_as_long_each_time_up_to_two_minutes()
    {
        List<int> waits = [];
        for (var change = 0; change < 11; change++)
        {
            waits.Add(FramesUntilTaken());
            // Glow goes 0, 1, 0, 1, so every round is a real change. The wait doubles from 15 up
            // to 3840 frames, which at 30 frames a second is 128 seconds, and stays there.
            lamp.Glow = change % 2;
        }
        Assert.Equal([15, 30, 60, 120, 240, 480, 960, 1920, 3840, 3840, 3840], waits);
    }

    [Fact]
    public void Rigs_and_textured_things_are_always_drawn_anew()
    {
        lamp.Joints = [new Joint(lamp.Owner, Matrix4x4.Identity)];
        // Reaching the limit of 100 means the lamp was refused throughout; a plain one would have
        // been taken after 15.
        Assert.Equal(100, FramesUntilTaken(most: 100));
        lamp.Joints = [];
        lamp.Texture = new PixelTexture(1, 1);
        Assert.Equal(100, FramesUntilTaken(most: 100));
    }

    private int FramesUntilTaken(int most = 10_000)
    {
        var frames = 0;
        // The frame that takes the lamp is not counted, so 15 means that the sixteenth took it.
        while (frames < most && !Frame())
            frames++;
        return frames;
    }

    /// <summary>
    /// Made anew on each use, so that a camera moved in between is seen in the next frame.
    /// </summary>
    private Pass Pass => new(new Surface(1, new Rectangle(0, 0, 540, 960)), camera.ViewProjection, AlphaIsGlow: true);

    private bool Frame()
    {
        still.Begin(camera, Pass, Color.Black);
        return still.Takes(lamp);
    }
}
