/*
 * Builds a hidden caption of two lines once, then refills, places and reveals it for each clubber
 * introduced.
 */
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Scene.Cameras;

/// <summary>The caption that introduces the clubber whom the camera is on.</summary>
internal sealed class CluberNameLabel
{
    private const float Margin = 222;

    /// <summary>The editor shows its subject higher up.</summary>
    private const float EditorLift = 135;

    private readonly Stack caption;
    private readonly Label cluberTextName;
    private readonly Label cluberTextDescription;

    public CluberNameLabel(SceneObject root)
    {
        caption = root.Canvas("CluberNameCanvas", CanvasOrder.Field).Column(2).Named("CluberName")
            .Width(500).Pad(24, 10).Top(Margin).Hidden();
        // The negative insets match the caption's padding of 24 and 10, so the plate reaches out
        // behind the padding as well as the text.
        caption.Plate(Theme.Ink.WithAlpha(0.82f), Theme.PanelRadius).Floating().FillWidth(-24).FillHeight(-10);
        cluberTextName = caption.Label("", Theme.Title with { Color = Theme.Gold }).FillWidth().OneLine();
        cluberTextDescription = caption.Label("", Theme.Body).FillWidth();
    }

    public void Show(int nameText, int descriptionText, bool isLifted)
    {
        cluberTextName.Says(nameText);
        cluberTextDescription.Says(descriptionText);
        // Placed anew at each showing, so an earlier lift does not linger: 222 from the top
        // normally, 222 - 135 = 87 when lifted.
        caption.Top(isLifted ? Margin - EditorLift : Margin).Show();
    }

    public void Hide() => caption.Hide();
}
