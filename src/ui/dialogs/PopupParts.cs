using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Dialogs;

/// <summary>What the bodies of most popups are made of, from top to bottom.</summary>
public static class PopupParts
{
    extension(Stack body)
    {
        /// <summary>A picture in a pool of light. Its parent is the whole stage.</summary>
        public Image Showpiece(Picture? picture, float size, bool hasRays = false)
        {
            var stage = body.Box("Stage").FillWidth().FitHeight().Pad(0, 6);
            stage.Image(Shapes.Glow).Named("Glow").Size(size * 2.1f).Floating().Tint(Theme.Violet.WithAlpha(0.55f));
            if (hasRays)
                stage.Sunburst(size * 2.1f, Theme.Violet.Lighter(0.55f));
            return stage.Icon(picture, size).Named("Picture");
        }

        public Label Paragraph(Words words = default) =>
            body.Label(words, Theme.Body with { Size = 26 }).Named("Description").FillWidth(12);

        /// <summary>The row for a popup's answers.</summary>
        public Stack Answers() => body.Row(20).Named("Answers").FillWidth().Pad(0, 8, 0, 0);
    }
}
