namespace Zindora.Dev.Scripts;

/// <summary>Logs every ordering of some letters, and holds a few experiments with the clock.</summary>
public sealed class Test_RealTestYo : Component
{
    private const double LagSeconds = 100;

    private readonly List<string> CombineList = [];

    /// <summary>Seconds since 1970 by the local clock's face, so its offset is included.</summary>
    public static double get() => SinceEpoch(WallClock.Now);

    public static double get2() => get() - LagSeconds;

    /// <summary>Seconds from 1970 to so many after the last midnight in UTC.</summary>
    public static double GetTime(double addSec) => SinceEpoch(WallClock.UtcNow.Date) + addSec;

    public static DateTime GetRemainMidnightTimeUTC(double timeErrorSec) => WallClock.UtcNow.AddSeconds(timeErrorSec);

    public void Combination(string CombineTarget)
    {
        CombineList.Clear();
        for (var index = 0; index < CombineTarget.Length; index++)
            CombFunc(CombineTarget, index, "");
        CombineList.ForEach(DebugX.Log);
    }

    protected override void OnStart() => Combination("abcd");

    private static double SinceEpoch(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    private void CombFunc(string Target, int index, string AddString)
    {
        var (prefix, rest) = (AddString + Target[index], Target.Replace($"{Target[index]}", "", StringComparison.Ordinal));
        for (var next = 0; next < rest.Length; next++)
            CombFunc(rest, next, prefix);
        if (rest is "")
            CombineList.Add(prefix);
    }
}
