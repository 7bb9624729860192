using System.Drawing;
using Zindora.Engine.Pictures;

namespace Zindora.Tests.Engine.Pictures;

public sealed class ShelvesTests
{
    private const int PageSide = 64;

    [Theory]
    [InlineData(10, 6, "low")] // both have room: the one that wastes less
    [InlineData(24, 6, "tall")] // only the tall one has room
    [InlineData(30, 6, "new page")] // too wide for either
    [InlineData(6, 31, "new page")] // too tall for either
    public void A_full_page_takes_a_picture_on_a_taller_shelf_before_a_new_page_opens(int width, int height, string expected)
    {
        var shelves = new Shelves(PageSide, maxPages: 4);
        var (page, tall) = shelves.Place(30, 30);
        var (_, low) = shelves.Place(40, 14);
        // A full flat shelf at the bottom, eight rows high, leaves the page six, too few for another.
        shelves.Place(60, 6);

        var (next, area) = shelves.Place(width, height);

        Assert.Equal(expected == "new page", !ReferenceEquals(page, next));
        var after = expected switch { "low" => low, "tall" => tall, _ => new Rectangle(0, 2, 0, 0) };
        Assert.Equal(new Point(after.Right + 2, after.Top), area.Location);
    }
}
