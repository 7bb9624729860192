using Zindora.Desktop.Rendering;

namespace Zindora.Tests.Desktop.Rendering;

public sealed class PosedMeshTests
{
    // Where four vertices show, in pixels: a square and a point on the line through its bottom edge.
    private static readonly Vector2[] Seen = [new(0, 0), new(10, 0), new(10, 10), new(20, 0.001f)];

    [Theory]
    [InlineData(1, new[] { 0, 1, 2 })]
    [InlineData(-1, new[] { 0, 2, 1 })]
    [InlineData(0, new[] { 0, 1, 2, 0, 2, 1 })]
    public void Only_triangles_clearly_turned_away_are_left_out(int shownSide, int[] kept)
    {
        // Anticlockwise, clockwise, and two seen edge on, one each way round, which the card is left to decide about.
        int[] triangles = [0, 1, 2, 0, 2, 1, 0, 1, 3, 0, 3, 1];
        var into = new ushort[triangles.Length];

        var count = PosedMesh.KeepFacing(Seen, triangles, shownSide, into);

        Assert.Equal([.. kept, 0, 1, 3, 0, 3, 1], into[..count].Select(index => (int)index));
    }
}
