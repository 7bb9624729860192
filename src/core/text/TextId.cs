namespace Zindora.Core.Text;

/// <summary>The ids of the texts that several features share. A text of one screen is named beside that screen.</summary>
public static class TextId
{
    // Answers and captions.
    public const int Star = 3;
    public const int Wanted = 5;
    public const int Level = 6;
    public const int Locked = 7;
    public const int LevelUp = 8;
    public const int Get = 9;
    public const int NeedsDJLevel = 10;
    public const int Reward = 11;
    public const int Free = 12;
    public const int Complete = 14;
    public const int Done = 15;
    public const int OK = 16;
    public const int Yes = 19;
    public const int No = 20;
    public const int Cancel = 644;
    public const int Purchased = 781;
    public const int Add = 824;

    /// <summary>What an ad adds: its number, then its unit.</summary>
    public const int AddTime = 5561;
    public const int Oops = 841;
    public const int WatchAd = 906;
    public const int Start = 5432;
    public const int SaveFirst = 5530;
    public const int NoAnswer = 5240;

    // Units of time, which follow their number.
    public const int Hours = 822;
    public const int Minutes = 823;
    public const int Seconds = 840;

    // What has been won.
    public const int GotBeats = 522;
    public const int BeatsAreYours = 556;
    public const int GotStars = 557;
    public const int StarsAreYours = 565;
    public const int GotDiamonds = 910;
    public const int Diamonds = 904;
    public const int SurpriseItem = 905;

    // Boosts.
    public const int BoostByPercent = 520;
    public const int BoostByFactor = 523;
    public const int Fever = 734;
    public const int DoubleTap = 835;
    public const int DoubleSec = 836;

    // Goals and questions.
    public const int AdsGoal = 430;
    public const int ChapterCalling = 549;
    public const int SpendStars = 561;
    public const int AdTrial = 670;
    public const int YourTag = 890;
    public const int Score = 5400;
}
