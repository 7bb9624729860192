/*
 * Reads an SVG in two stages: ReadSize looks only at the root element, so Parse rejects a bad
 * document at once, and a Lazy shared by painting and preparing builds the drawing later.
 */
using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Zindora.Engine.Pictures;

/// <summary>Makes pictures of SVG documents. The <c>viewBox</c> gives the size; the rest is read when it is first drawn or prepared.</summary>
public static class SvgPicture
{
    /// <exception cref="FormatException">The document has no usable <c>viewBox</c>.</exception>
    public static DrawnPicture Parse(string name, string document)
    {
        var size = ReadSize(document) ?? throw new FormatException($"Picture \"{name}\" needs an svg element with a viewBox.");
        // Preparing and painting may ask from different threads; Lazy's default mode builds once
        // while the other waits.
        var svg = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(document));
        return new DrawnPicture(name, size, canvas =>
        {
            if (svg.Value.Picture is not { } picture)
                return;
            // The canvas is already scaled from size to pixels, so a drawing 48 wide under a 24
            // wide viewBox is halved here.
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }, prepare: () => _ = svg.Value);
    }

    private static Vector2? ReadSize(string document)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(document));
            reader.MoveToContent();
            // "0 0 24 16" gives (24, 16); three parts or a zero width give null.
            return reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var w, var h]
                && float.TryParse(w, CultureInfo.InvariantCulture, out var width) && width > 0
                && float.TryParse(h, CultureInfo.InvariantCulture, out var height) && height > 0
                ? new Vector2(width, height)
                : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
