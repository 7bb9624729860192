using Zindora.Art;
using Zindora.Economy;
using Zindora.Ui.Animations;
using Zindora.Ui.Common;
using Zindora.Ui.Kit;

namespace Zindora.Ui.HeadsUp;

/// <summary>The note over the map button that says earlier clubs can still be visited.</summary>
public sealed class MapHint : Widget
{
    private const int HintText = 4040;
    private const float SlideSeconds = 0.35f;

    /// <summary>The arrow runs down the margin left of the skill buttons and stops short of the map button's badge.</summary>
    private const float ArrowSize = 48;
    private const float ArrowLeft = -8;
    private const float ArrowBottom = 18;
    private const float NoteHeight = 194;
    private const float NoteBottom = Hud.BarHeight - 10;
    private const float BubbleWidth = 380;

    /// <summary>Low enough to leave the faces of the dancers behind the front row in sight, and of the two extras beside it.</summary>
    private const float BubbleHeight = 86;

    /// <summary>The bubble leaves the floor's front corner to the gift box that may stand there, and its time.</summary>
    private const float ClearOfTheCorner = 96;

    /// <summary>How far up from the bottom of the view the note reaches.</summary>
    public const float Reach = NoteBottom + NoteHeight;

    protected override void Build()
    {
        this.Size(ClearOfTheCorner + BubbleWidth, NoteHeight).Left(Hud.Edge).Bottom(NoteBottom).IgnoresPointer = true;
        var (open, closed) = (this.Box("OpenPos"), this.Box("ClosePos").CentreX(-440 - ClearOfTheCorner));
        var note = this.Box("Note").With(new Test_UITween(open, closed, SlideSeconds));
        var lines = note.Panel("Bubble").FillWidth(ClearOfTheCorner, 0).Height(BubbleHeight).Top().With(bubble => bubble.Radius = Theme.CardRadius).Column().FillWidth(18);
        var heading = lines.Label("", Theme.Heading).Tint(Theme.Gold).FillWidth().AlignLeft();
        Label[] labels = [heading, lines.Label("", Theme.Small).FillWidth().AlignLeft()];
        note.With(new UI_MultiTextSpliter(labels, HintText));
        var arrow = note.Icon(Icons.ArrowDown, ArrowSize).Left(ArrowLeft).Bottom(ArrowBottom);
        arrow.With(new TweenAlphaUpDown(arrow, TweenAlphaUpDown.StartAlphaValue.One));
    }

    // In the own club the edit button stands where the note does.
    protected override void OnUpdate() => Alpha = Generator.IsMyClub() ? 0 : 1;
}
