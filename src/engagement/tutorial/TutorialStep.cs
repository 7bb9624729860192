namespace Zindora.Engagement.Tutorial;

/// <summary>The numbers of the tutorial's steps, as they are stored.</summary>
public static class TutorialStep
{
    public const int Finished = -1;
    public const int Welcome = 0;
    public const int Tap = 1;
    public const int Beats = 2;
    public const int OpenMenu = 3;
    public const int TrainDJ = 4;
    public const int OpenBar = 5;
    public const int BuyCocktail = 6;
    public const int LevelCocktail = 7;
    public const int OpenGuestList = 8;
    public const int Invite = 9;
    public const int Farewell = 10;
    public const int Count = 11;

    /// <summary>Whether the step has a skip button; the farewell, which pays the stars, has none.</summary>
    public static bool OffersSkip(int step) => step is not (Farewell or Finished);
}
