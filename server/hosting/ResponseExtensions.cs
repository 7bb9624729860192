using Microsoft.AspNetCore.Http;

namespace Zindora.Server.Hosting;

/// <summary>Sends whole bodies.</summary>
internal static class ResponseExtensions
{
    /// <summary>Sends the body with its length, from which a download knows its progress.</summary>
    public static Task Send(this HttpResponse response, string contentType, byte[] body)
    {
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }
}
