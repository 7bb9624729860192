/*
 * Turns each event into one line of text: the public methods only choose a name and its key and
 * value pairs, and Write stamps the time and appends the line.
 */
namespace Zindora.Core.Device;

/// <summary>The analytics events. They go to a bounded file in the data folder, and nowhere else.</summary>
public static class AttributionEvents
{
    public const string FileName = "analytics.log";

    public static void LogEvent(string _eventName) => Write(_eventName);

    public static void SendAdsEvent(string adsType) => Write("content_view", ("content_type", "REWARDED_ADS"), ("content_id", adsType));

    /// <summary>
    /// Shares its event name with SendAdsEvent, so only content_type tells the two apart.
    /// </summary>
    public static void SendRewardVideoView(string adsType) =>
        Write("content_view", ("content_type", "reward_video"), ("content_id", adsType));

    public static void SendGameLvData(int dj_lv, int chapter) => Write("level_achieved", ("dj_lv", $"{dj_lv}"), ("chapter", $"{chapter}"));

    public static void SendTutorialClear() => Write("tutorial_completion", ("Tutorial", "Completion"));

    public static void Send7DayPush() => Write("opened_from_notification", ("7DayPush", "Completion"));

    /// <summary>
    /// Level 12 in chapter 3 gives the time, then "level_achieved dj_lv=12 chapter=3"; without
    /// parameters the line ends after the name.
    /// </summary>
    private static void Write(string name, params (string Key, string Value)[] parameters) =>
        new BoundedFile(Launch.Current.Data.PathOf(FileName))
            .AppendLine($"{WallClock.Now:s} {name}{string.Concat(parameters.Select(pair => $" {pair.Key}={pair.Value}"))}");
}
