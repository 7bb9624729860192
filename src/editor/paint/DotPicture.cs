using System.Globalization;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Protocol;

namespace Zindora.Editor.Paint;

/// <summary>A painted picture: palette indices that run up each column, from the bottom left.</summary>
public static class DotPicture
{
    public const int Side = SaveLimits.PaintSide;
    public const int Cells = SaveLimits.PaintCells;

    /// <summary>The player's own; null while none is stored.</summary>
    public static int[]? Stored => Saved.GetText(ConstKey.DotDataKey_1) is { } text
        ? Mended([.. text.Split(',').Select(cell => int.TryParse(cell, CultureInfo.InvariantCulture, out var index) ? index : -1)])
        : null;

    /// <summary>A whole picture from whatever was stored or received: missing and unknown cells are blank.</summary>
    public static int[] Mended(int[] cells) =>
    [
        .. Enumerable.Range(0, Cells).Select(cells.ElementAtOrDefault)
            .Select(index => index >= 0 && index < ColorContainer.Colors.Length ? index : ColorContainer.Blank),
    ];
}
