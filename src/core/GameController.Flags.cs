namespace Zindora.Core;

// The build flags, and what one part of the game leaves for another. They last for the run, through a reload of the start-up scene too.
public sealed partial class GameController
{
    /// <summary>Seconds between two interstitial ads.</summary>
    public const float PopupAdsCooltime = 60;

    /// <summary>Progress is loaded and stored. Off in the test mode, and once the stored keys were replaced or wiped.</summary>
    public static ref bool UseSave => ref Flags.UseSave;

    /// <summary>The real timers run, not the short ones of the test mode.</summary>
    public static ref bool ServiceVersion => ref Flags.ServiceVersion;
    public static ref bool CheatMode => ref Flags.CheatMode;

    /// <summary>A new player whose first analytics events are still to be sent.</summary>
    public static ref bool FirstUser => ref Flags.FirstUser;

    /// <summary>The game has just been restored from the server.</summary>
    public static ref bool IsReturnUser => ref Flags.IsReturnUser;
    public static ref bool TodayFirstLogin => ref Flags.TodayFirstLogin;

    /// <summary>The opening chain has run.</summary>
    public static ref bool CheckAbsenceBonus => ref Flags.CheckAbsenceBonus;

    /// <summary>Today's check-in is open.</summary>
    public static ref bool IsAttendCheckActive => ref Flags.IsAttendCheckActive;
    public static ref bool IsAttend7DayCheckActive => ref Flags.IsAttend7DayCheckActive;

    /// <summary>The own club is stored on this device, so it is not built from the defaults.</summary>
    public static ref bool HasCustomData => ref Flags.HasCustomData;
    public static ref bool IsChina => ref Flags.IsChina;
    public static ref bool PrevSceneIsVisit => ref Flags.PrevSceneIsVisit;

    /// <summary>The social hub opens on the following tab.</summary>
    public static ref bool PrevTapIsFollowing => ref Flags.PrevTapIsFollowing;
    public static ref bool NeedUpdateServerFollowingData => ref Flags.NeedUpdateServerFollowingData;
    public static ref bool IsPointCheckComplete => ref Flags.IsPointCheckComplete;
    public static ref bool IsViewMyClubPoster => ref Flags.IsViewMyClubPoster;

    /// <summary>The back key is ignored.</summary>
    public static ref bool DontBackBtn => ref Flags.DontBackBtn;

    /// <summary>A press on the tap zone is held.</summary>
    public static ref bool IsMousePressed => ref Flags.IsMousePressed;

    /// <summary>The days checked in on the newcomer's calendar.</summary>
    public static ref int Checked7Days => ref Flags.Checked7Days;
    public static ref int Remain7Days => ref Flags.Remain7Days;

    // Special builds, none of which is made.
    public static bool IsPXQVersion => false;
    public static bool IsEventVersion => false;
    public static bool Is7Day => false;
    public static bool IsiOSCheckVersion => false;

    private static RunFlags Flags => World.Current.Service<RunFlags>();

    private sealed class RunFlags
    {
        public bool UseSave, ServiceVersion, CheatMode, FirstUser, IsReturnUser, TodayFirstLogin, CheckAbsenceBonus;
        public bool IsAttendCheckActive, IsAttend7DayCheckActive, IsChina, PrevSceneIsVisit, IsPointCheckComplete;
        public bool IsViewMyClubPoster, DontBackBtn, IsMousePressed, isTrackingInit;
        public bool HasCustomData = true, PrevTapIsFollowing = true, NeedUpdateServerFollowingData = true;
        public int Checked7Days, Remain7Days;
    }
}
