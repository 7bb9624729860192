namespace Zindora.Core.Device;

/// <summary>The platform's game services, kept on this machine: a sign-in, and the goals that have been reached.</summary>
public static class GameServices
{
    private const string SignedInKey = "gameservice_signed_in";
    private const string GoalKeyPrefix = "gameservice_";

    public static bool IsSignedIn => Store.GetBool(SignedInKey);

    public static void SignIn() => Store.SetBool(SignedInKey, true);

    public static void SignOut() => Store.SetBool(SignedInKey, false);

    /// <summary>In percent. Progress is never taken back.</summary>
    public static void ReportAchievementProgress(string id, double progress) =>
        Store.SetDouble(GoalKeyPrefix + id, Math.Max(progress, GetAchievementProgress(id)));

    public static double GetAchievementProgress(string id) => Store.GetDouble(GoalKeyPrefix + id);
}
