namespace Zindora.Art.Figures.Motion;

/// <summary>The dances behind the animator's "DanceNum" and "TotalDanceNum".</summary>
public static class Dances
{
    public const int DjNumber = 1001;

    private const int PerEra = 6;

    /// <summary>Era by era; the last of each is the one its whole floor dances together.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "charleston", "jazz_hands", "tap_step", "finger_wag", "lindy_kick", "chorus_line",
        "twist", "hand_jive", "jive_kick", "rubber_legs", "swim", "rock_around",
        "fever_point", "hustle_roll", "hip_bump", "funky_chicken", "disco_spin", "big_letters",
        "running_man", "cabbage_patch", "head_nod", "top_rock", "raise_roof", "side_wave",
        "fist_pump", "shuffle", "pogo", "arm_sway", "big_fish", "the_drop",
        "robot", "zero_gravity", "sine_wave", "frame_pose", "glide", "lift_off",
    ];

    public static int? NumberOf(string name)
    {
        for (var i = 0; i < Names.Count; i++)
        {
            if (Names[i] == name)
                return i + 1;
        }
        return null;
    }

    public static Move Solo(int number) => Moves.Shipped[number == DjNumber ? "dj_dance" : Names[Math.Clamp(number, 1, Names.Count) - 1]];

    /// <summary>The group dance of a chapter; the player's own club does the disco one.</summary>
    public static Move Group(int chapter) => Solo(PerEra * (chapter >= 1 && chapter * PerEra <= Names.Count ? chapter : 3));
}
