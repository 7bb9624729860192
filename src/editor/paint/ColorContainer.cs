using System.Collections.Immutable;

namespace Zindora.Editor.Paint;

/// <summary>The paint board's palette. Pictures are stored and sent as indices into it, so its order is fixed.</summary>
public static class ColorContainer
{
    public const int Blank = 0;

    public static readonly ImmutableArray<Color> Colors =
    [
        Color.Clear,
        .. ((int[])[
            0x1E1830, 0xFFFFFF, 0xEE3B3B, 0xFF8A2E, 0xFFDE3B, 0x3DCC6A, 0x4FE3FF,
            0x2F6BFF, 0x9A45E0, 0xFF6FB0, 0x8A5232, 0xFFC8A0, 0x9592A8, 0x1F6B45, 0x1D2A6E,
        ]).Select(Color.Hex),
    ];

    /// <summary>Blank for an index outside the palette.</summary>
    public static Color GetColor(int idx) => Colors.ElementAtOrDefault(idx);

    /// <summary>-1 for a colour outside the palette.</summary>
    public static int GetIndex(Color color) => Colors.IndexOf(color);
}
