namespace Zindora.Ui.Rows;

/// <summary>The text ids that several kinds of row share.</summary>
public static class RowText
{
    public const int Wanted = 5;
    public const int Level = 6;
    public const int Locked = 7;
    public const int LevelUp = 8;
    public const int Get = 9;
    public const int NeedsDJLevel = 10;
    public const int Free = 12;
    public const int WatchAd = 906;
}
