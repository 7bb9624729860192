/*
 * Saves the own club's themes three to a sheet, then one grid of decoration thumbnails. Shoot sets
 * a theme up on the studio's shared stage and destroys it after the shot, so that it does not show
 * up in the next.
 */
using Zindora.Art.Rooms;
using Zindora.Core.Tables;

namespace Zindora.Tools.Studio;

/// <summary>Contact sheets of the own club's decorations.</summary>
public static class OwnClubSheets
{
    [Sheet("own-club", "the own club in each theme, and the thumbnail of every decoration")]
    public static void Themes(Studio studio)
    {
        var themes = Enumerable.Range(1, Decorations.Themes).ToList();
        // Each sheet is named after its first theme: themes1, themes4 and so on.
        foreach (var three in themes.Chunk(3))
            studio.SaveGrid($"themes{three[0]}", three.Select(theme => ($"{theme}", Shoot(theme))), three.Length);

        var categories = Enum.GetValues<FieldDecoCategory>();
        // With as many columns as categories, each theme fills one row, and the three extra names
        // follow after the last.
        var names = from theme in themes from category in categories select Decorations.NameOf(category, theme).Replace("mc_", "mc_thum_");
        studio.SaveGrid("decorations", names.Concat(["mc_thum_prop_01", "mc_thum_prop_02", "mc_gift_box"])
            .Select(name => (name, RoomPictures.Find(name)!)), categories.Length, 1.3f);

        Picture Shoot(int theme)
        {
            var club = studio.Stage.AddChild(Decorations.Showcase(theme, Vector3.Zero, Stage.IdleHalfHeight));
            var shot = studio.Shoot(1136);
            club.Destroy();
            return shot;
        }
    }
}
