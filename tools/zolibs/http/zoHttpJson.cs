namespace Zindora.ZoLibs.Http;

/// <summary>A request whose reply is a JSON object.</summary>
public sealed class zoHttpJson : zoHttpRequest
{
    protected override object? processData(string? data, Texture? tex)
    {
        if (string.IsNullOrEmpty(data))
            return null;
        var reply = JSON2.JsonDecode(data, out var success);
        return success ? reply : throw new FormatException("The reply is not JSON.");
    }
}
