using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

// The parts of a row: picture, name and level, effect, price button.
public sealed partial class UIBuyPanel
{
    public const float RowHeight = 112;

    private const float Edge = 12;
    private const float TileSide = 86;
    private const float WordsLeft = Edge + TileSide + 14;

    private const float ButtonWidth = 164;
    private const float ButtonHeight = 84;
    private const float SideButtonWidth = ButtonWidth;
    private const float SideButtonHeight = 58;
    private const float SideGap = 10;

    /// <summary>How much taller the row grows while the side buttons are out, so that they stand below all it shows.</summary>
    private const float DrawerHeight = SideButtonHeight + 12;

    /// <summary>
    /// The bonus button stands at the end of the gauge that leads to it, reaching into the gap before the buy button, and the lines
    /// beside it make room.
    /// </summary>
    private const float BonusWidth = 48;
    private const float BonusInGap = 8;
    private const float BonusRoom = BonusWidth - BonusInGap + 4;
    private const float GaugeEnd = 6;

    private Card drawer = null!;
    private SparkleBurst iconSparkles = null!;
    private SparkleBurst buttonSparkles = null!;
    private Widget effect = null!;
    private Image buttonIcon = null!;
    private Image stateIcon = null!;
    private Label stateText = null!;
    private UIShineEffect shineEffect = null!;

    /// <summary>The row's frame, which holds all its other parts.</summary>
    public Card AnimationLayer { get; private set; } = null!;
    public Tile IconTile { get; private set; } = null!;
    public Image IconImage { get; private set; } = null!;
    public ThickButton BonusButton { get; private set; } = null!;

    /// <summary>Takes the buy button's place to say how things stand, where there is nothing left to do.</summary>
    public Widget StateTag { get; private set; } = null!;

    /// <summary>The column of title, description and gauge.</summary>
    public Stack Lines { get; private set; } = null!;
    public Label TopText { get; private set; } = null!;
    public Label TopRightText { get; private set; } = null!;
    public Label BottomText { get; private set; } = null!;

    /// <summary>The small picture before the description; hidden until <see cref="SetDescriptionImage"/>.</summary>
    public Image DescriptionImage { get; private set; } = null!;
    public Gauge LvGaugeBar { get; private set; } = null!;

    public ThickButton BuyButton { get; private set; } = null!;
    public Label BuyButtonTopText { get; private set; } = null!;
    public Widget BuyButtonBottomGroup { get; private set; } = null!;
    public Image BuyButtonCurrenyImage { get; private set; } = null!;

    /// <summary>Takes the currency's place on a row that is paid by watching an ad.</summary>
    public Image AdsIcon { get; private set; } = null!;
    public Label BuyButtonBottomText { get; private set; } = null!;
    public Label BuyButtonCenterText { get; private set; } = null!;
    public Badge BuyButtonFreeMark { get; private set; } = null!;
    public Badge BuyButtonSaleMark { get; private set; } = null!;

    /// <summary>Lies unseen over the buy button of a star price that cannot be paid.</summary>
    public Button NoStarButton { get; private set; } = null!;
    public SideButton BuyButton_10 { get; private set; } = null!;
    public SideButton BuyButton_100 { get; private set; } = null!;

    public Label BuyButtonSaleText => BuyButtonSaleMark.Label;
    public LocalizeText TopLocalizeText => TopText.Localized();
    public LocalizeText BottomLocalizeText => BottomText.Localized();
    public LocalizeText BuyButtonTopLocalizeText => BuyButtonTopText.Localized();
    public LocalizeText BuyButtonBottomLocalizeText => BuyButtonBottomText.Localized();
    public LocalizeText BuyButtonCenterLocalizeText => BuyButtonCenterText.Localized();

    protected override void Build()
    {
        this.Height(RowHeight);
        drawer = this.Card("Drawer").With(tray => tray.Color = Theme.Row.Darker(0.25f));
        AnimationLayer = this.Card("AnimationLayer").FillWidth().Height(RowHeight).Top();
        IconTile = AnimationLayer.Tile().Size(TileSide).Left(Edge).CentreY(2);
        IconImage = IconTile.Icon(null, TileSide - 6);
        BuildLines();
        BuyButton_100 = AddSideButton(100, place: 2);
        BuyButton_10 = AddSideButton(10, place: 1);
        BuildBuyButton();
        BuildStateTag();
        BuildBonusButton();
        iconSparkles = AnimationLayer.Add("IconSparkles", new SparkleBurst()).Size(TileSide).Left(Edge).CentreY(2);
        buttonSparkles = OverBuyButton(AnimationLayer.Add("ButtonSparkles", new SparkleBurst()));
    }

    private static T OverBuyButton<T>(T widget)
        where T : Widget => widget.Size(ButtonWidth, ButtonHeight).Right(Edge).CentreY(2);

    private void BuildLines()
    {
        Lines = AnimationLayer.Column(3).Named("Lines").FillWidth(WordsLeft, ButtonWidth + Edge * 2).CentreY(3);
        var title = Lines.Row(6).FillWidth().Height(32);
        TopText = title.Label("", Theme.Heading).FontSize(24).Tint(Theme.Gold).Named("Title").Fill().AlignLeft().OneLine().PivotAt(0, 0.5f);
        TopRightText = title.Label("", Theme.Small).Tint(Theme.Cyan).Named("Corner").FillHeight().OneLine();
        effect = Lines.Row(4).FillWidth();
        DescriptionImage = effect.Icon(null, 26).Hidden();
        BottomText = effect.Label("", Theme.Quiet with { LineHeight = 1.12f }).Named("Description").FillWidth().AlignLeft();
        BottomText.EvensLines = true;
        LvGaugeBar = Lines.Gauge("LevelGauge", Tone.Gold).FillWidth(0, GaugeEnd).Height(14).Hidden();
        shineEffect = UIShineEffect.AddTo(LvGaugeBar, isLoop: false, width: 300);
    }

    private void BuildBuyButton()
    {
        BuyButton = OverBuyButton(AnimationLayer.Button("Buy"));
        BuyButton.Content.Hide();
        var face = BuyButton.Face;
        BuyButtonTopText = BuyButton.Letter(face, 20).Named("Action").FillWidth(8).Height(28).Top(6).OneLine();
        buttonIcon = face.Icon(null, 38).Top(3);
        var price = face.Row(3).Named("Price").FillWidth(8).Height(36).Bottom(7);
        BuyButtonBottomGroup = price;
        BuyButtonCurrenyImage = price.Icon(Icons.Beat, 30);
        AdsIcon = price.Icon(Icons.Ad, 32).Hidden();
        BuyButtonBottomText = BuyButton.Letter(price, 22).FillHeight().OneLine();
        BuyButtonCenterText = BuyButton.Letter(face, 25).Named("Centre").Fill(6).Hidden();
        BuyButtonFreeMark = AddMark("FreeMark", TextId.Free, Tone.Pink);
        BuyButtonSaleMark = AddMark("SaleMark", "", Tone.Red);
        NoStarButton = OverBuyButton(AnimationLayer.HitArea("NoStar")).WithClickSound().Hidden();
    }

    private Badge AddMark(string name, Words words, Tone tone) =>
        BuyButton.Badge(name, words).With(mark => mark.Tone = tone).Left(-22).Top(-9).Hidden();

    /// <summary>A button in the drawer below the row, which slides out leftwards from under the buy button to its place.</summary>
    private SideButton AddSideButton(int levels, int place)
    {
        var reach = Edge + (place - 1) * (SideButtonWidth + SideGap);
        return drawer.AddHidden($"Buy{levels}", new SideButton(levels, restX: -Edge, outX: -reach))
            .Size(SideButtonWidth, SideButtonHeight).Right(Edge).Bottom(8).WithClickSound();
    }

    /// <summary>A flat well in the row, sunk rather than raised, so that it reads as a state and not as a button to press.</summary>
    private void BuildStateTag()
    {
        StateTag = OverBuyButton(AnimationLayer.Add("State", new Well())).Hidden();
        var words = StateTag.Row(6).Fill(8).Packed(0.5f);
        stateIcon = words.Icon(null, 34);
        stateText = words.Label("", Theme.Heading).FontSize(24).Tint(Theme.Green).Named("Caption").FitWidth().FillHeight().OneLine();
    }

    private void BuildBonusButton()
    {
        BonusButton = AnimationLayer.Button("Bonus", "×2", Tone.Gold).Size(BonusWidth, 40).Right(ButtonWidth + Edge * 2 - BonusInGap).Bottom(10).Hidden();
        BonusButton.Caption.FontSize(22);
        BonusButton.Content.Pad(4, 0);
        BonusButton.Slab.Lip = 5;
        BonusButton.Sunburst(104).Owner.SiblingIndex = 0;
        BonusButton.Owner.TweenScale(1.1f, 0.4f).Eased(Ease.InOutSine).BackAndForth();
    }

    private sealed class Well : Widget
    {
        protected override void Draw(Painter painter)
        {
            painter.Rounded(Area, Theme.ButtonRadius, Theme.Row.Darker(0.45f), Theme.Row.Darker(0.2f));
            painter.Frame(Area, Theme.ButtonRadius, 2, Theme.Rim);
        }
    }
}
