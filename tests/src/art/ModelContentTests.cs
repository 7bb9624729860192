using Zindora.Art.Shapes;

namespace Zindora.Tests.Art;

public sealed class ModelContentTests
{
    [Fact]
    public void Every_room_builds()
    {
        foreach (var name in ModelLibrary.Shipped.Names.Where(n => n.StartsWith("room_") || n.Contains("_booth_") || n == "light_rows"))
            Assert.True(ModelLibrary.Shipped.Get(name).TriangleCount > 0);
    }
}
