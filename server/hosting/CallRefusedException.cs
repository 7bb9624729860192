using Microsoft.AspNetCore.Http;

namespace Zindora.Server.Hosting;

/// <summary>Ends a call with an error status and undoes whatever it had changed.</summary>
internal sealed class CallRefusedException(int status) : Exception($"Refused with status {status}.")
{
    public int Status => status;

    /// <summary>Refuses a request that the game would never send.</summary>
    public static void ThrowUnless(bool wellFormed)
    {
        if (!wellFormed)
            throw new CallRefusedException(StatusCodes.Status400BadRequest);
    }
}
