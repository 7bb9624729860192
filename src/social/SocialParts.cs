using Zindora.Social.Models;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Social;

/// <summary>What the social screens show a player with.</summary>
internal static class SocialParts
{
    /// <summary>A label for a name that somebody typed.</summary>
    public static Label NameLabel(this Widget parent) => parent.Label("", Theme.Heading).Named("Nickname").Plain().OneLine().AlignLeft();

    /// <summary>What stands in the place of an empty list.</summary>
    public static Stack EmptySign(this Widget parent, Picture picture, int textId)
    {
        var sign = parent.Column(Theme.Spacing).Named("EmptySign").FillWidth(48).Hidden();
        sign.Tile().Size(128).Icon(picture, 104);
        sign.Label(textId, Theme.Body with { Color = Theme.QuietText }).FillWidth();
        return sign;
    }

    public static void ShowIconOf(this Image image, SocialBaseModel player) =>
        image.Picture = UISpriteContainer.Current.GetSocialProfileIconSprite(player.IconNum);

    public static void ShowRankOf(this Image image, SocialBaseModel player) =>
        image.Picture = UISpriteContainer.Current.GetSocialRankIconSprite(player.RankGrade);
}
