/*
 * Lays out one music track as a card and fills it from a MyClub_DJModel. BuildFace creates the
 * widgets, including the inherited icon and nameText, so it must run before Present, which can
 * then be repeated whenever the state changes.
 */
using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Editor.Models;
using Zindora.Editor.Slots;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Dj;

/// <summary>The card of a track, with bars that follow the music while it is the one playing.</summary>
public sealed class MyClub_BGMListSlotView : MyClub_SlotView
{
    private Label artistNameText = null!;
    private PriceTag price = null!;
    private SpectrumBars spectrumGroup = null!;

    public override void Present(MyClub_BaseModel item, MyClub_SlotUIState shown)
    {
        base.Present(item, shown);
        // The cast throws for any other kind of item.
        var track = (MyClub_DJModel)item;
        // A chapter's track is built without an ArtistName, so its text is looked up by chapter:
        // chapter 3 reads TrackArtist + 3.
        artistNameText.Text = track.IsChapterTrack ? Texts.GetMCText(EditorTableText.TrackArtist + track.Chapter) : track.ArtistName;
        // This comes after base.Present so that the chapter's picture has the last word.
        if (track.IsChapterTrack)
            icon.Picture = Icons.Chapter(track.Chapter);
        price.Present(item.Price, shown);
        spectrumGroup.IsShown = shown is MyClub_SlotUIState.Selected or MyClub_SlotUIState.Preview;
    }

    protected override void BuildFace()
    {
        var row = Card.Row(10).Fill().Pad(10);
        this.FillWidth().Height(84);
        icon = row.Tile().Size(64).Icon(null, 56);
        var words = row.Column().FillWidth();
        nameText = words.Label("", Theme.Heading).FontSize(24).Named("Name").Left().OneLine();
        artistNameText = words.Label("", Theme.Quiet).Named("Artist").Left().OneLine();
        spectrumGroup = row.Add("Spectrum", new SpectrumBars()).Size(96, 52);
        price = row.Add("PriceTag", new PriceTag());
    }
}
