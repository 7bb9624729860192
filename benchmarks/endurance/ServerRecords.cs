using System.Globalization;
using Microsoft.Data.Sqlite;
using Zindora.Desktop;
using Zindora.Engagement.Attendance;
using Zindora.Protocol;
using Zindora.Server;

namespace Zindora.Benchmarks.Endurance;

/// <summary>
/// What the server's own records say that a reward call has given: a check-in by the day on which the server counted it, a gift by
/// its id. A repeat that the server answers as what it repeats gives the same line again; one that it counts anew gives a new one.
/// </summary>
internal static class ServerRecords
{
    /// <summary>The line of the reward that a call has given, as "KIND@DAY-OR-ID STARS"; null when the records hold none.</summary>
    public static string? Given(string dataFolder, string path, string request)
    {
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = GameServer.DatabaseFile(Path.Combine(dataFolder, Installation.ServerFolder)),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var db = new SqliteConnection(source.ToString());
        db.Open();
        if (path == CallPath.GetGift)
        {
            var id = Wire.Read<Gift_SendData>(request).id;
            return Row(db, $"SELECT count FROM gifts WHERE id = {id} AND taken AND type = '{GiftType.Star}'", row => $"gift@{id} {row.GetInt32(0)}");
        }
        var account = Wire.Read<Attendance_PostData>(request).user_id;
        if (path == CallPath.Attendance)
        {
            return Row(db, $"SELECT days, chain, last_day FROM daily_check_ins WHERE account = {account}", row =>
                $"daily@{Day(row.GetInt32(2))} {UIAttendance.dummyReward[row.GetInt32(0) - 1] + UIAttendance.dummyChainReward[row.GetInt32(1) - 1]}");
        }
        return Row(db, $"SELECT days, last_day FROM newcomer_check_ins WHERE account = {account}", row =>
            $"week@{Day(row.GetInt32(1))} {Popup_7DayAttendance.rewards[row.GetInt32(0) - 1]}");
    }

    private static string Day(int dayNumber) => DateOnly.FromDayNumber(dayNumber).ToString(WireText.DateFormat, CultureInfo.InvariantCulture);

    private static string? Row(SqliteConnection db, string query, Func<SqliteDataReader, string> read)
    {
        using var command = db.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        return reader.Read() ? read(reader) : null;
    }
}
