using SkiaSharp;

namespace Zindora.ZoLibs.Http;

/// <summary>A request whose reply is a picture.</summary>
public sealed class zoHttpTexture : zoHttpRequest
{
    private const int LongestSide = 8192;

    protected override object? processData(string? data, Texture? tex) => tex;

    protected override void Receive(byte[] reply)
    {
        if (Decode(reply) is { } texture)
            requestResult(null, texture, eHttpError.SUCCESS, null);
        else
            requestResult(null, null, eHttpError.FAIL, "The reply is not a picture.");
    }

    private static PixelTexture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } size })
            return null;
        var texture = new PixelTexture(size.Width, size.Height);
        var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(layout, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }
}
