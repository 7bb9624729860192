using Zindora.Core.Settings;
using Zindora.Protocol;

namespace Zindora.Core.Network;

// Start-up, the account, attendance, gifts and the server's logs.
public sealed partial class ServerManager
{
    private static string DeviceId => Store.GetText(ConstKey.DeviceId);

    public void VersionCheck(Action<Version_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.CheckVersion, new Platform_PostData { platform = WireText.Platform }, callback, failed);

    public void GetAssetBundleURL(Action<GetAssetbundleURL_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.AssetUrl, new GetAssetbundleURL_PostData { platform = WireText.Platform, region = Locale }, callback, failed);

    /// <summary>Logs this device in. The account's tag, pass key and id are stored before the callback runs.</summary>
    public void Login(Action<Login_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.UserLogin, new Login_PostData { device_id = DeviceId, platform = WireText.Platform }, (Login_ReturnData reply) =>
        {
            StoreAccount(reply.account);
            callback?.Invoke(reply);
        }, failed);

    public void UpdateUserInfo() => POST(
        Main_URL + CallPath.UpdateUserInfo,
        Wire.WriteRequest(new UserInfo_PostData { user_id = userId, client_version = GameVersion.Number, locale = Locale }),
        null);

    /// <summary>Asks for the state of the daily calendar.</summary>
    public void GetAttendanceData(Action<Attendance_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.AttendanceCheck, new Attendance_PostData { user_id = userId, client_time = Today }, callback, failed);

    /// <summary>Checks in to the daily calendar, today or on the day of a check-in asked for before.</summary>
    /// <param name="refused">Runs when the server has no check-in to give for the day.</param>
    public void AttendanceCheck(
        Action<Attendance_ReturnData>? callback, Action? rewardCallback, Action? failed = null, Action? refused = null, string? day = null) =>
        Call(
            CallPath.Attendance,
            new Attendance_PostData { user_id = userId, client_time = day ?? Today },
            callback + (_ => rewardCallback?.Invoke()),
            failed,
            refused);

    /// <summary>Asks for the state of the 7-day calendar.</summary>
    public void GetAttendanceData_7Day(Action<Attendance_7Day_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.TenAttendanceCheck, new Attendance_7Day_PostData { user_id = userId, client_time = Today }, callback, failed);

    /// <inheritdoc cref="AttendanceCheck"/>
    public void AttendanceCheck_7Day(
        Action<Attendance_7Day_ReturnData>? callback, Action? rewardCallback, Action? failed = null, Action? refused = null, string? day = null) =>
        Call(
            CallPath.TenAttendance,
            new Attendance_7Day_PostData { user_id = userId, client_time = day ?? Today },
            callback + (_ => rewardCallback?.Invoke()),
            failed,
            refused);

    public void GetGiftListData(Action<Gift_ResultData>? callback, Action? failed = null) =>
        Call(CallPath.GetGiftList, Account, callback, failed);

    /// <summary>Takes a gift. A refusal, which says that the server has none of that id to give, counts as a failure unless
    /// <paramref name="refused"/> is given.</summary>
    public void GetGiftComplete(int giftId, Action? callback, Action? failed = null, Action? refused = null) =>
        CallForSuccess(CallPath.GetGift, new Gift_SendData { id = giftId }, callback, failed, refused);

    /// <summary>Deletes the account. A refusal counts as a failure.</summary>
    public void LeaveAccount(Action? callback, Action? failed = null) => CallForSuccess(CallPath.LeaveAccount, Account, callback, failed);

    /// <summary>Asks whether the account has gone to another device.</summary>
    public void TransferCheck(Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.TransferCheck, Account, callback, failed);

    /// <summary>Offers the account to whichever device names its tag and pass key.</summary>
    public void TransferApplication(Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.TransferApplication, Account, callback, failed);

    /// <summary>Takes over an offered account.</summary>
    public void UserTransfer(string tag, string passkey, Action<Result_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.UserTransfer, new UserTransfer_PostData { device_id = DeviceId, tag = tag, passkey = passkey }, callback, failed);

    public void UpdateTutorial() => Call<Result_ReturnData>(CallPath.UpdateTutorial, Account, null, null);

    public void GetAdsCooltime(Action<AdsCooltime_ReturnData>? callback, Action? failed = null) =>
        Call(CallPath.GetAdCoolTime, new Locale_PostData { locale = Locale }, callback, failed);

    public void SaveErrorLog(string err_msg) => Report(CallPath.SaveLog, new ErrorLogData { user_id = userId, error_message = err_msg });

    public void AdCountLog(string strAd) => Report(CallPath.AdCount, new AdCount_Data { user_id = userId, ad = strAd });

    public void SaveChapterLog(int chapter) =>
        Call<Result_ReturnData>(CallPath.ChapterLog, new ChapterLog_PostData { user_id = userId, chapter = chapter }, null, null);

    private static void Report(string path, object request) =>
        Call(path, request, (Result_ReturnData reply) => Log.Info($"{reply.result}"), null);

    private void StoreAccount(Login_ReturnData.AccountData account)
    {
        if (account.id == 0)
            throw new InvalidDataException("The reply holds no account.");
        Store.SetText(ConstKey.Tag, account.tag);
        Store.SetText(ConstKey.PassKey, account.passkey);
        userId = account.id;
        Store.SetInt(ConstKey.UserId, account.id);
    }
}
