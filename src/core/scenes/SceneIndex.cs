namespace Zindora.Core.Scenes;

/// <summary>The scenes by build index.</summary>
public static class SceneIndex
{
    public const int StartUp = 0;
    public const int Club = 1;
    public const int Visit = 2;

    /// <summary>Only in a developer's launch.</summary>
    public const int Workshop = 3;

    public static bool IsClub => World.Current.Scenes.ActiveIndex == Club;
    public static bool IsVisit => World.Current.Scenes.ActiveIndex == Visit;
}
