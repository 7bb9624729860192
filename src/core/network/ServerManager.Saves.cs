using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Economy;
using Zindora.Protocol;

namespace Zindora.Core.Network;

// The saved game, the own club, its paint board and the arcade's score boards.
public sealed partial class ServerManager
{
    /// <summary>Saves what stored settings hold now.</summary>
    public void SaveGameData(Action? callback, Action? failed = null) => SaveGameData(GameSnapshot.Take(), callback, failed);

    /// <summary>Saves a snapshot of the game. A refusal counts as a failure.</summary>
    public void SaveGameData(SaveGameData snapshot, Action? callback, Action? failed = null) =>
        CallForSuccess(CallPath.SaveGameData, snapshot with { user_id = userId, locale = Locale }, callback, failed);

    /// <summary>Fetches the saved game. When there is none, the reply has no time.</summary>
    public void LoadGameData(Action<SaveGameData>? callback, Action? failed = null) =>
        Call(CallPath.GetGameData, Account, callback, failed);

    /// <summary>Saves the own club as it stands, here and on the server.</summary>
    public void SaveCustomData(Action<Result_ReturnData>? callback, Action? failed = null)
    {
        var edit = UnsentClub.Mark();

        // The club carries the diamonds, which must not go over the copy that still holds those damage reset here. The edit
        // stays marked, and goes with a later save.
        if (LostValues.IsLost(ConstKey.DiamondKey))
        {
            Log.Info("The own club waits: its diamonds are to come back from the server's copy of the game.");
            Fail(failed);
            return;
        }
        SaveCustomData(GameData.Instance.GetSelectedMyClubData(), GameData.Instance.Diamond.Value, reply =>
        {
            if (reply.result == ResultCode.Success)
                UnsentClub.Arrived(edit);
            callback?.Invoke(reply);
        }, failed);
    }

    public void SaveCustomData(MyClubSelected_ServerData club, int diamond, Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.SaveMyClubData, club with { user_id = userId, diamond = diamond }, callback, failed);

    public void LoadCustomData(Action<MyClubSelected_ServerData>? callback, Action? failed = null) =>
        Call(CallPath.GetMyClubData, Account, callback, failed);

    public void UpdatePaint(int[] paint_data, Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.UpdatePaint, new UpdatePaint_PostData { user_id = userId, paint_data = paint_data }, callback, failed);

    public void SaveMiniGameScore(int game_id, int score, Action<Result_ReturnData>? callback, Action? failed = null) => Call(
        CallPath.SaveGameScore,
        new SaveMiniGameScore_PostData { user_id = userId, game_id = game_id, score = score },
        callback,
        failed);

    public void GetMiniGameScore(int game_id, Action<GetMiniGameScore_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.GetGameScore, new GetMiniGameScore_PostData { game_id = game_id }, callback, failed);
}
