using Zindora.Core.Settings;

namespace Zindora.Dev.Overlays;

/// <summary>
/// Shows the device's time beside the stored times that decide the day and the offline earnings, as they were when it was shown.
/// </summary>
public sealed class DevelopDataView(Label dataText) : Component
{
    private static readonly IReadOnlyList<(string Caption, string Key)> StoredTimes =
    [
        ("오늘 로그인 시간 (1일 1회 기록) :", ConstKey.PrevLoginTime),
        ("최근 게임 시간 :", ConstKey.LastGameTime),
        ("최근 리셋 시간 :", ConstKey.TodayResetTime),
    ];

    public static string GetData() => $"기기의 현재 시간 :{WallClock.Now}\n오늘의 자정 시간 :{WallClock.Now.Date}\n"
        + string.Concat(StoredTimes.Where(time => Store.Has(time.Key)).Select(time => $"{time.Caption}{Store.GetText(time.Key)}\n"));

    protected override void OnEnable() => dataText.Text = GetData();
}
