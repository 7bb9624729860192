namespace Zindora.Ui;

/// <summary>The canvases of the screen, from the bottom one up.</summary>
public static class CanvasOrder
{
    /// <summary>Negative, so that the bubbles over the club get the pointer first.</summary>
    public const int TapZone = -1;

    /// <summary>What floats over the club but under the heads-up display.</summary>
    public const int Field = 10;
    public const int Hud = 20;
    public const int Menu = 30;

    /// <summary>What takes the place of the heads-up display for a while: photo mode, the editor, a mini game.</summary>
    public const int Modes = 40;
    public const int Notices = 50;

    /// <summary>The arcade cabinet, which covers the club and its notices.</summary>
    public const int Arcade = 55;
    public const int Popups = 60;
    public const int Tutorial = 65;
    public const int Posters = 68;

    /// <summary>What no popup may hide: that the game cannot be saved.</summary>
    public const int Warnings = 69;
    public const int Dialogs = 70;
    public const int Effects = 80;

    /// <summary>What hides the whole game, such as the passing years between two chapters.</summary>
    public const int Cover = 90;
    public const int Block = 100;
    public const int Ads = 110;
    public const int Developer = 120;
}
