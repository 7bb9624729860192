using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.StartUp;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Protocol;

namespace Zindora.Core;

// The login chain: each request starts from the reply to the one before.
public sealed partial class GameController
{
    /// <summary>Logs in and fetches what the club needs. For a suspended account neither callback runs.</summary>
    public void ServerLogin(Action callback, Action failed)
    {
        var server = ServerManager.Instance;
        var lastTag = Store.GetText(ConstKey.Tag);
        server.Login(login =>
        {
            if (login.account.block == 1)
            {
                LogoController.Instance?.SetBlockDialog(StartUpMessage.Suspended);
                return;
            }
            if (AccountMove.HasArrived(login.account.tag))
            {
                LogoController.Instance?.FinishMove();
                return;
            }
            server.UpdateUserInfo();
            if (lastTag == "" || lastTag == login.account.tag)
                GetAttendance();
            else
                OnOtherAccount();
        }, failed);

        // This game was last played on another server. The club that this one keeps is the older one, unless its game has come further.
        void OnOtherAccount()
        {
            var edit = UnsentClub.Mark();
            server.LoadGameData(copy =>
            {
                if (CloudBackup.IsAhead(copy))
                    UnsentClub.Arrived(edit);
                GetAttendance();
            }, failed);
        }

        void GetAttendance() => server.GetAttendanceData(OnAttendance, UnlessAnswered(Get7Day));

        void OnAttendance(Attendance_ReturnData daily)
        {
            IsAttendCheckActive = daily.active == WireText.Yes;
            Get7Day();
        }

        void Get7Day() => server.GetAttendanceData_7Day(On7Day, UnlessAnswered(GetMyClub));

        void On7Day(Attendance_7Day_ReturnData firstWeek)
        {
            // A day that cannot be read fails the call here, before anything of the reply is kept.
            createDateTime = StoredDate.FromServerDay(firstWeek.create_date);
            IsAttend7DayCheckActive = firstWeek.active == WireText.Yes;
            GetMyClub();
        }

        void GetMyClub() => GetMyClubServerData(callback, failed);

        // A calendar the server could not give costs only its own news; a server that is gone ends the chain.
        Action UnlessAnswered(Action next) => () =>
        {
            if (ServerManager.IsReachable)
                next();
            else
                failed();
        };
    }

    /// <summary>Writes the server's copy of the own club into stored settings. The models in play are not touched.</summary>
    public static void GetMyClubServerData(Action? callback = null, Action? failed = null) => ServerManager.Instance.LoadCustomData(club =>
    {
        if (club.result == ResultCode.Success)
            StoreMyClub(club);
        callback?.Invoke();
    }, failed);

    private static void StoreMyClub(MyClubSelected_ServerData club)
    {
        var keepsLocal = UnsentClub.IsMarked;
        foreach (var (position, line) in club.dj_talk.Index())
        {
            if (!keepsLocal && line != Global.DJTalkDummyData)
                Saved.Set(ConstKey.MyClub_DJTalk_Key + position, line);
        }
        if (club.field_deco.Length == 0)
        {
            HasCustomData = Saved.Has(MyClub_FieldDecoModel.DefaultStageKey);
            return;
        }

        foreach (var item in club.field_deco)
            Take(ConstKey.MyClub_FieldDecoKey + item.idx, item.selected);
        foreach (var cluber in club.cluber)
            Take(ConstKey.MyClub_CluberKey + cluber.idx, cluber.position);
        foreach (var item in club.dj)
            Take(ConstKey.MyClub_DJKey + item.idx, item.selected);
        foreach (var machine in club.mini_game)
        {
            Take(ConstKey.MyClub_PropKey + machine.idx, machine.position);
            Saved.Set(ConstKey.MyClub_PropId + machine.idx, machine.id);
        }
        foreach (var board in club.paint_board)
        {
            Take(ConstKey.MyClub_PropKey + board.idx, board.position);
            if (board.paint_data.Length > 0 && !Saved.Has(ConstKey.DotDataKey_1))
                Saved.Set(ConstKey.DotDataKey_1, Generator.IntArrayToString(board.paint_data));
        }

        // Edits that never arrived win, but what was bought on another device is still owned.
        void Take(string key, int value)
        {
            if (!keepsLocal || !Saved.Has(key))
                Saved.Set(key, keepsLocal ? 0 : value);
        }
    }
}
