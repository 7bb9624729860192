using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>A chapter's club as a framed picture.</summary>
public sealed class ClubFrame : Widget
{
    private const int Border = 8;

    public Image Picture { get; private set; } = null!;

    protected override void Build()
    {
        this.Fit().Pad(Border / 2);
        Picture = this.Image().Named("Picture").Height(280);

        // Drawn over the picture, whose corners it rounds off.
        this.Image(Shapes.Frame(Theme.CardRadius, Border + 3)).Floating().Fill(-Border).Tint(Theme.Ink);
        this.Image(Shapes.Frame(Theme.CardRadius - 3, Border - 3)).Floating().Fill(3 - Border).Tint(Theme.Gold);
    }
}
