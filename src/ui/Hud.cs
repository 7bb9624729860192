namespace Zindora.Ui;

/// <summary>The measures that everything placed around the club agrees on.</summary>
public static class Hud
{
    public const float Edge = 16;
    public const float SideButton = 72;
    public const float BarButton = 92;

    /// <summary>How far what stands between the two columns of side buttons keeps from each side of the view.</summary>
    public const float ClearOfSideButtons = SideButton + 2 * Edge;

    /// <summary>How far the figures at the top reach down.</summary>
    public const float TopHeight = 128;

    /// <summary>How far the bottom bar reaches up.</summary>
    public const float BarHeight = 132;
    public const float SkillBarHeight = 104;
    public const float SheetHeight = 512;

    /// <summary>The tutorial's skip button, under the figures at the right.</summary>
    public const float SkipTop = 136;
    public const float SkipWidth = 150;
    public const float SkipHeight = 48;
    public const float SkipRight = Edge - 4;
}
