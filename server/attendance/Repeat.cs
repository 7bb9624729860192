using Microsoft.AspNetCore.Http;
using Zindora.Server.Hosting;

namespace Zindora.Server.Attendance;

/// <summary>What a check-in that cannot be made again is told.</summary>
internal static class Repeat
{
    /// <summary>
    /// The day's own check-in asked for again is a game whose reply was lost, and it hears the same again: it pays only a check-in
    /// that it noted as asked for and not yet paid. Any other refuses the call, for the game would pay on any reply.
    /// </summary>
    public static T Of<T>(T state, bool isRepeat) =>
        isRepeat ? state : throw new CallRefusedException(StatusCodes.Status409Conflict);
}
