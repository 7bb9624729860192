using Zindora.Engagement.Posters;

namespace Zindora.Ui;

// The button under a poster, and what asks for the one that advertises.
public sealed partial class UIController
{
    public Popup_Poster popup_poster { get; private set; } = null!;

    internal void ComposePosters()
    {
        popup_poster = popup_dialogBase.Add("Poster", new Popup_Poster());
        cluberPanel.With(new PosterIAPCluber());
    }
}
