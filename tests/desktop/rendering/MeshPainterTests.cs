/*
 * Checks which of a renderer's two meshes MeshPainter picks for its size on the picture, and when
 * MeshRenderer.BuildAll builds them anew.
 */
using Zindora.Desktop.Rendering;
using Zindora.Tests.Engine;
using Rectangle = System.Drawing.Rectangle;

namespace Zindora.Tests.Desktop.Rendering;

public sealed class MeshPainterTests : WorldTest
{
    private readonly Mesh fine = new("fine", [], []);
    private readonly Mesh simple = new("simple", [], []);

    // The club seen whole at 540x960 shows a unit 37 pixels long, focused 107; a picture twice that size doubles both.
    [Theory]
    [InlineData(13, 960, 1, "simple")]
    [InlineData(4.5f, 960, 1, "fine")]
    [InlineData(13, 1920, 1, "fine")]
    [InlineData(13, 960, 2, "fine")]
    [InlineData(13, 540, 2, "simple")]
    public void A_figure_is_drawn_with_its_simpler_mesh_only_while_it_shows_small(float cameraSize, int height, float scale, string drawn)
    {
        var camera = Root.AddChild("Camera").Turned(45, 0, 0).Add(new Camera { Size = cameraSize });
        var dancer = Root.AddChild("Dancer").Scaled(scale).Add(new MeshRenderer(() => fine) { SimplerSource = () => simple, SimplerBelow = 60 });
        // At 960 high and size 13 a unit takes 960 / 26 = 37 pixels, below the 60 of SimplerBelow,
        // so the simple mesh shows. Scale 2 gives 74 and the fine one; at 540 high, scale 2 gives
        // about 42 and the simple one again.
        var pass = new Pass(new Surface(1, new Rectangle(0, 0, height * 9 / 16, height)), camera.ViewProjection);

        Assert.Equal(drawn, MeshPainter.Shown(dancer, pass).Name);
    }

    [Fact]
    public void Both_meshes_are_built_together_and_built_again_for_a_new_source()
    {
        var builds = 0;
        var dancer = Root.AddChild("Dancer").Add(new MeshRenderer(() => fine) { SimplerSource = () => { builds++; return simple; } });
        MeshRenderer.BuildAll([dancer]);
        MeshRenderer.BuildAll([dancer]);
        Assert.Equal(1, builds);

        // The new source yields the same mesh, yet the count kept by SimplerSource rises: a new
        // delegate is enough to rebuild both.
        dancer.Source = () => fine;
        MeshRenderer.BuildAll([dancer]);
        Assert.Equal(2, builds);
    }
}
