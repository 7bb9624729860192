/*
 * Draws one of three kinds of poster with a shared layout. A static factory picks the text
 * numbers, the tone and a callback that paints the picture; Build lays out the column and runs
 * that callback on the picture box, and Draw puts the paper behind it all. PosterCamera chooses
 * the factory and takes Accent for the rays on its wall.
 */
using Zindora.Art;
using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Posters;

/// <summary>A printed bill: a headline, a picture with a banner across its foot, and a line of promise.</summary>
public sealed class PosterSheet : Widget
{
    // Each poster has two texts in a row, the headline and the promise.
    private const int PremiumTexts = 5020;
    private const int OwnClubTexts = 5022;
    private const int FirstChapterTexts = 5024;
    private const int TextsPerPoster = 2;
    private const int PremiumBannerText = 5040;
    private const int OwnClubBannerText = 5041;
    private const int FirstClubNameText = 542;

    /// <summary>
    /// Indexed by chapter - 1, so the six entries serve chapters 1 to 6; a further chapter needs a
    /// tone here besides its texts and its picture.
    /// </summary>
    private static readonly Tone[] ChapterTones = [Tone.Gold, Tone.Red, Tone.Pink, Tone.Gold, Tone.Cyan, Tone.Pink];

    private readonly int firstText;
    private readonly int bannerText;
    private readonly Tone tone;
    private readonly Action<Widget> paint;

    private PosterSheet(int firstText, int bannerText, Tone tone, Action<Widget> paint) =>
        (this.firstText, this.bannerText, this.tone, this.paint) = (firstText, bannerText, tone, paint);

    public Color Accent => tone.Face;

    /// <summary>
    /// Chapters count from 1. Chapter 3 gets the headline 5024 + 2 * 2 = 5028, the promise 5029,
    /// the banner text 542 + 2 = 544, the third tone and the picture club_poster_3.
    /// </summary>
    public static PosterSheet Chapter(int chapter) => new(
        FirstChapterTexts + (chapter - 1) * TextsPerPoster, FirstClubNameText + chapter - 1, ChapterTones[chapter - 1],
        picture => picture.Image(Pictures.Get($"club_poster_{chapter}")).Fill());

    public static PosterSheet Premium() => new(PremiumTexts, PremiumBannerText, Tone.Gold, static picture =>
    {
        Stage(picture, Theme.Gold).Icon(Icons.CrownGold, 120).At(0, 240);
        Star(picture, "p00_char_mgr_03", 330, -150, 90);
        Star(picture, "p00_char_mgr_08", 330, 150, 90);
        Star(picture, "p00_char_mgr_04", 340, -165, -110);
        Star(picture, "p00_char_mgr_01", 340, 165, -110);
        // Added last, so that the tallest figure stands in front of the four around it.
        Star(picture, "p00_char_mgr_02", 440, 0, -60);
    });

    public static PosterSheet OwnClub() => new(OwnClubTexts, OwnClubBannerText, Tone.Cyan, static picture =>
    {
        Stage(picture, Theme.Cyan).Icon(Icons.OwnClub, 290).At(0, 140);
        picture.Icon(Icons.Palette, 100).At(-190, 230).Turned(14);
        picture.Icon(Icons.DiscoBall, 100).At(190, 230).Turned(-10);
        Star(picture, "p01_char_nor_18", 320, -160, -120);
        Star(picture, "p02_char_nor_01", 320, 160, -120);
        Star(picture, "p02_char_nor_14", 340, 0, -130);
    });

    protected override void Build()
    {
        // The side padding of 20 each leaves 552 - 40 = 512, just the width of the picture.
        var column = this.Width(552).FitHeight().Column(0).FillWidth().Pad(20, 14, 20, 20);
        column.Label(firstText, tone.Lettering with { Size = 50, Color = tone.Face, Outline = 4, Shadow = 4 }).Named("Headline")
            .FillWidth().Height(84).OneLine();
        // The sheet hangs askew, where a bare picture's edge would show steps.
        column.Box("Picture").Size(512, 640).With(paint).Image(Shapes.Frame(20, 10)).Named("Mount").Fill(-8).Tint(Theme.Text);
        // The foot takes only 38 of the column's height, while the banner is 72 high and starts 42
        // above it. So it overlaps the picture by 42 and ends 30 into the foot, and it lies on top
        // because the foot is added after the picture.
        var banner = column.Box("Foot").FillWidth().Height(38).Add("Banner", new Slab { Tone = tone }).Size(400, 72).Top(-42).Turned(2);
        banner.Label(bannerText, tone.Lettering with { Size = 34 }).Fill().Pad(16, 0, 16, 8).OneLine();
        column.Label(firstText + 1, Theme.Heading with { Color = Theme.Ink, Size = 24 }).FillWidth().Height(60);
    }

    /// <summary>
    /// Painted from back to front: the soft shadow shifted downwards, a thin edge, then the paper
    /// over both.
    /// </summary>
    protected override void Draw(Painter painter)
    {
        painter.Shadow(Area.Moved(0, -14), 12, 30, Theme.Shadow);
        painter.Shadow(Area.Inset(-1), 12, 2, Theme.Text);
        painter.Rounded(Area.Inset(1), 12, Theme.Text);
    }

    /// <summary>
    /// Has to come before the figures and icons, which would otherwise be covered by the plate and
    /// the rays. It hands back the same picture, so that a factory can go on adding to it.
    /// </summary>
    private static Widget Stage(Widget picture, Color light)
    {
        picture.Plate(Theme.Violet.Darker(0.35f));
        picture.Sunburst(512, light).CentreY(60);
        return picture;
    }

    /// <summary>
    /// The width follows from the height at three to four: a height of 440 gives a width of 330.
    /// </summary>
    private static void Star(Widget picture, string figure, float height, float x, float y) =>
        picture.Image(Pictures.Get(figure)).Size(height * 0.75f, height).At(x, y);
}
