using Zindora.Server.Hosting;

namespace Zindora.Server.Accounts;

/// <summary>Keeps the latest of what games report: errors, watched ads and reached chapters.</summary>
internal static class LogCalls
{
    private const int KeptReports = 2000;
    private const int MaxTextLength = 4000;

    public static void Map(CallTable calls)
    {
        // Errors happen before the login too, so anyone may report one; only a cookie puts a name to it.
        calls.Open<ErrorLogData>(CallPath.SaveLog, (call, request) => Keep(call, "error", request.error_message));
        calls.Owned<AdCount_Data>(CallPath.AdCount, (call, request) => Keep(call, "ad", request.ad));
        calls.Owned<ChapterLog_PostData>(CallPath.ChapterLog, (call, request) => Keep(call, "chapter", $"{request.chapter}"));
    }

    private static Result_ReturnData Keep(Call call, string kind, string text)
    {
        var id = call.Db.Number($"""
            INSERT INTO reports (account, at, kind, text)
            VALUES ({call.Login?.Account}, {call.Now}, {kind}, substr({text}, 1, {MaxTextLength}))
            RETURNING id
            """);
        call.Db.Run($"DELETE FROM reports WHERE id <= {id - KeptReports}");
        return Reply.Success;
    }
}
