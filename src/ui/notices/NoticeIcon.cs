/*
 * Looks each picture up afresh in the current sprite container, and gives null while there is
 * none.
 */
namespace Zindora.Ui.Notices;

/// <summary>The pictures on the notices of buffs and skills.</summary>
internal static class NoticeIcon
{
    public static Picture? BeatX2 => Sprites?.GetSprite("pop up/popup_beatx2");
    public static Picture? AutoTap => Sprites?.GetDescriptionPanelSprite(0);
    public static Picture? Fever => Sprites?.GetDescriptionPanelSprite(2);

    private static UISpriteContainer? Sprites => UISpriteContainer.Instance;

    /// <summary>
    /// Without a container the whole chain is skipped, the atlas call included.
    /// </summary>
    public static Picture? ClubMenu(string name) => Sprites?.GetClubMenuSpriteAtlas().GetSprite(name);
}
