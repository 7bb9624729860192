/*
 * Turns a picture, given as palette indices or as colours, into the texture of the board's sprite.
 * In a visited club it draws the host's last painting once. In the own club it draws the stored
 * picture and then follows DotDraw_Update while enabled.
 */
using System.Runtime.InteropServices;
using Zindora.Core.Events;
using Zindora.Core.Scenes;
using Zindora.Economy;

namespace Zindora.Editor.Paint;

/// <summary>Shows the painted picture on the paint board that stands in the club.</summary>
public sealed class DotSpriteCreate(Sprite render) : Component
{
    private const int CellPixels = 15;
    private const int Pixels = DotPicture.Side * CellPixels;

    /// <summary>Kept, so that each new picture overwrites the last one's pixels.</summary>
    public PixelTexture Texture { get; } = new(Pixels, Pixels);

    public void SetDotSprite(int[] picture) => SetDotSprite(DotPicture.Mended(picture).Select(ColorContainer.GetColor));

    public void SetDotSprite(IEnumerable<Color> cells)
    {
        uint[] colors = [.. cells.Select(color => color.Pack())];
        // Viewing the bytes as uints lets each pixel be written as one packed colour.
        var pixels = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var (fromTop, x) = Math.DivRem(i, Pixels);
            // Cells run up each column, while pixels run along rows from the top, so the row is
            // flipped. Pixel 0, at the top left, reads index Side - 1, the top cell of the first
            // column.
            pixels[i] = colors[x / CellPixels * DotPicture.Side + (Pixels - 1 - fromTop) / CellPixels];
        }
        Texture.MarkChanged(new(0, 0, Pixels, Pixels));
        render.Picture ??= new TexturePicture("painting", Texture);
    }

    protected override void OnEnable()
    {
        if (SceneIndex.IsVisit)
        {
            // Without a painting the empty array is mended to an all-blank picture.
            SetDotSprite(GameData.Instance.TargetVisitClubData?.paint_board.LastOrDefault()?.paint_data ?? []);
            return;
        }
        EventType_MC.DotDraw_Update.WhileEnabled(this, UpdateDotDraw);
        if (DotPicture.Stored is { } stored)
            SetDotSprite(stored);
    }

    private void UpdateDotDraw(object[] args)
    {
        if (args is [int[] picture])
            SetDotSprite(picture);
        else if (args is [IReadOnlyList<DotCell> cells])
            SetDotSprite(cells.Select(cell => cell.Color));
    }
}
