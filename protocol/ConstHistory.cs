/*
 * Fixes the words a history record's action carries, so its writer and reader must spell them
 * alike.
 */
namespace Zindora.Protocol;

/// <summary>The actions of the social history.</summary>
public static class ConstHistory
{
    public const string Follow = "follow";
    public const string GetPoint = "getPoint";
    public const string MiniGamePlay = "minigame_play";
    public const string MiniGameHighScore = "minigame_highscore";
}
