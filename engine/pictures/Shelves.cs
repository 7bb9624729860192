using System.Drawing;

namespace Zindora.Engine.Pictures;

/// <summary>
/// Where pictures go on square pages: side by side on shelves of about their height, stacked down the page. A page is
/// opened only when neither a shelf nor the rest of the page has room.
/// </summary>
internal sealed class Shelves(int pageSide, int maxPages)
{
    private const int Gap = 2;
    private const int ShelfStep = 8;

    /// <summary>How much taller than a picture its shelf may be while the page has room for a shelf of its own.</summary>
    private const float LoosestFit = 1.5f;

    private readonly List<Shelf> shelves = [];
    private PixelTexture? page;
    private int pageCount;
    private int usedHeight;

    /// <summary>Goes up whenever the pages start over; places from before are gone.</summary>
    public int Generation { get; private set; }

    /// <summary>A place for a picture of this size, which is at most a page's side less the gaps.</summary>
    public (PixelTexture Page, Rectangle Area) Place(int width, int height)
    {
        var shelf = FindShelf(width + Gap, (height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep);
        var area = new Rectangle(shelf.Used, shelf.Top, width, height);
        shelf.Used += width + Gap;
        return (shelf.Page, area);
    }

    private Shelf FindShelf(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (Holds(shelf, width, height) && shelf.Height <= height * LoosestFit)
                return shelf;
        }
        if (page is null || usedHeight + height > pageSide)
        {
            // A taller shelf wastes a little height; a new page would leave most of the last one empty.
            if (LowestHolding(width, height) is { } taller)
                return taller;
            page = TurnPage();
        }
        shelves.Add(new Shelf(page, usedHeight, height));
        usedHeight += height;
        return shelves[^1];
    }

    private Shelf? LowestHolding(int width, int height)
    {
        Shelf? lowest = null;
        foreach (var shelf in shelves)
        {
            if (Holds(shelf, width, height) && (lowest is null || shelf.Height < lowest.Height))
                lowest = shelf;
        }
        return lowest;
    }

    private bool Holds(Shelf shelf, int width, int height) => shelf.Height >= height && shelf.Used + width <= pageSide;

    private PixelTexture TurnPage()
    {
        // Resizing the window leaves pages full of sizes nobody draws any more. Quads already batched keep their old page.
        if (++pageCount > maxPages)
        {
            pageCount = 1;
            Generation++;
            shelves.Clear();
        }
        usedHeight = Gap;
        return new PixelTexture(pageSide, pageSide);
    }

    private sealed record Shelf(PixelTexture Page, int Top, int Height)
    {
        public int Used { get; set; } = Gap;
    }
}
