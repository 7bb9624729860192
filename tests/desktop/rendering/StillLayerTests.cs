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

    public static TheoryData<string> Changes => ["moved", "tinted", "flashed", "switched off", "rebuilt", "dimmed", "camera moved"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_solid_thing_goes_into_the_layer_once_it_stands_still_and_comes_out_the_moment_anything_about_it_changes(string change)
    {
        Assert.Equal(FramesToSettle, FramesUntilTaken());
        Assert.True(Frame());
        Action changing = change switch
        {
            "moved" => () => lamp.Owner.Position += new Vector3(0, 0.001f, 0),
            "tinted" => () => lamp.Tint = new Color(1, 0.9f, 0.9f),
            "flashed" => () => lamp.Overlay = Color.White.WithAlpha(0.5f),
            "switched off" => () => lamp.Glow = 0,
            "rebuilt" => () => lamp.Source = () => new Mesh("lamp", [], []),
            "dimmed" => () => camera.Lighting.Dim = new Color(0.5f, 0.5f, 0.5f),
            _ => () => camera.Owner.Position += Vector3.UnitX,
        };
        changing();
        Assert.Equal(FramesToSettle, FramesUntilTaken());
    }

    [Fact]
    public void Rigs_and_textured_things_are_always_drawn_anew()
    {
        lamp.Joints = [new Joint(lamp.Owner, Matrix4x4.Identity)];
        Assert.Equal(100, FramesUntilTaken(most: 100));
        lamp.Joints = [];
        lamp.Texture = new PixelTexture(1, 1);
        Assert.Equal(100, FramesUntilTaken(most: 100));
    }

    private int FramesUntilTaken(int most = 1000)
    {
        var frames = 0;
        while (frames < most && !Frame())
            frames++;
        return frames;
    }

    private bool Frame()
    {
        var pass = new Pass(new Surface(1, new Rectangle(0, 0, 540, 960)), camera.ViewProjection, AlphaIsGlow: true);
        still.Begin(camera, pass, Color.Black);
        return still.Takes(lamp);
    }
}
