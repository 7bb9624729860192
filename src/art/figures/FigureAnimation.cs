namespace Zindora.Art.Figures;

/// <summary>The parameters, states and clip events by which game code drives a figure's animator.</summary>
public static class FigureAnimation
{
    // Dancers and DJs: triggers.
    public const string Appear = "Appear";
    public const string Dance = "Dance";
    public const string Drink = "Drink";
    public const string TotalDance = "TotalDance";
    public const string Scratch = "Scratch";
    public const string DJCheer = "DJCheer";
    public const string DJDeath = "DJDeath";

    // Dancers and DJs: integers and a bool.
    public const string DanceNum = "DanceNum";
    public const string AppearNum = "AppearNum";
    public const string TotalDanceNum = "TotalDanceNum";
    public const string ScratchReady = "ScratchReady";

    // The waiter: a bool and a float.
    public const string IsWalking = "IsWalking";
    public const string IdleMultiple = "IdleMultiple";

    // Premium clubbers: triggers.
    public const string StartApper = "StartApper";
    public const string StartDance = "StartDance";
    public const string StartWalking = "StartWalking";

    // States.
    public const string Dancing = "dance";
    public const string GroupDancing = "totalDance";
    public const string Walking = "walk";
    public const string ManFear = "manFear_01";
    public const string WomanFear = "womanFear_01";
    public const string ManNervous = "manNervous_01";
    public const string WomanNervous = "womanNervous_01";
    public const string Drinking1 = "drinking_01";
    public const string Drinking2 = "drinking_02";
    public const string UpgradeStart = "upgrade_Start";
    public const string UpgradeEnd = "upgrade_End";
    public const string WaiterIdle = "idle_01";
    public const string PremiumAppear = "appear_01";

    // Clip events. Premium clubbers end their appearance in ApperEnd, everyone else in AppaerEnd.
    public const string AppaerEnd = "AppaerEnd";
    public const string ApperEnd = "ApperEnd";
    public const string DrinkStart = "DrinkStart";
    public const string DrinkEnd = "DrinkEnd";
    public const string RotChange = "RotChange";

    /// <summary>The layer on which a dancer drinks. A DJ has only the first.</summary>
    public const int DrinkLayer = 1;
}
