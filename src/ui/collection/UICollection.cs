/*
 * Shows one chapter's clubbers at a time, with CurrentChapter choosing which slice of the game's
 * flat clubber list the slots stand for. SetUp, Next and Prev all go through TurnTo, which clears
 * the stage, sets the page and redraws it with GetCount. Tapping a slot runs ActiveBtn, which
 * borrows the clubber's actor for the stage and swaps the hint for the figure view; DeActiveBtn
 * undoes both. The borrowed actor must go back whenever the figure closes, the page turns or the
 * album is disabled.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Engine.Pictures;
using Zindora.Ui.Announcements;
using Zindora.Ui.Kit;
using Zindora.Ui.TimeTravel;

namespace Zindora.Ui.Collection;

/// <summary>The album: a page of thirty clubbers for each chapter, and a small stage for whichever of them is tapped.</summary>
public sealed class UICollection() : Popup(TitleText)
{
    private const int TitleText = 4420;
    private const int HintText = 4421;
    private const int SlotCount = PurchaseText.ClubersPerChapter;
    /// <summary>
    /// The highest two-digit ending of a sprite address that gets the 'm' lock picture; higher ones
    /// get 'w'.
    /// </summary>
    private const int LastManNumber = 10;
    private const float SlotSide = 80;
    private const float AbsentAlpha = 0.42f;

    private readonly Button[] Btns = new Button[SlotCount];
    private readonly Image[] portraits = new Image[SlotCount];
    private CollectionStage stage = null!;
    private Label BackGroundName = null!;
    private Label eraName = null!;
    private Gauge UnitCount = null!;
    private Widget PrevBtn = null!;
    private Widget SelectTarget = null!;
    private Widget QuestText = null!;
    private Widget figureView = null!;
    private Image PopupBackGroundTarget = null!;
    private Label NameText = null!;
    private Label DescriptionText = null!;

    /// <summary>The page, from 0.</summary>
    public int CurrentChapter { get; private set; }

    private static UISpriteContainer Sprites => UISpriteContainer.Current;

    public static void AddTo(UIController ui, SceneObject scene)
    {
        // The stage is set in the initializer, before the popup is added, because BuildFigureView
        // needs it.
        var album = ui.popup.Add("Collection", new UICollection { stage = CollectionStage.AddTo(scene) });
        ui.collectionButton.OnClick(album.SetUp);
    }

    /// <summary>Opens the album on the chapter in view.</summary>
    public void SetUp()
    {
        // FieldChapter counts from 1 and pages from 0, so chapter 3 opens page 2. The player's own
        // club has no page and opens the first.
        TurnTo(Generator.IsMyClub() ? 0 : GameData.Instance.FieldChapter.Value - 1);
        Show();
    }

    public void Next()
    {
        // The last page is MaxChapterCnt - 1. Next stays visible there, unlike Prev on the first
        // page, so a press must be handled without turning.
        if (CurrentChapter < Global.MaxChapterCnt - 1)
            TurnTo(CurrentChapter + 1);
        else
            UIController.Current.TempUIBlock();
    }

    public void Prev() => TurnTo(Math.Max(0, CurrentChapter - 1));

    /// <summary>Brings the clubber of a slot onto the stage.</summary>
    public void ActiveBtn(int Index)
    {
        var cluber = CluberAt(Index);
        stage.Borrow(cluber);
        // A single selection frame serves all slots: it is moved under the tapped button, not
        // created anew.
        Btns[Index].Owner.AddChild(SelectTarget).Show();
        PopupBackGroundTarget.Picture = Sprites.GetSprite($"club_thum_{cluber.Chapter}");
        NameText.Says(cluber.ShopData.Name);
        DescriptionText.Says(cluber.ShopData.Description);
        (figureView.IsShown, QuestText.IsShown) = (true, false);
    }

    /// <summary>Sends the clubber on the stage back to the floor.</summary>
    public void DeActiveBtn()
    {
        stage.GiveBack();
        (figureView.IsShown, SelectTarget.IsShown, QuestText.IsShown) = (false, false, true);
    }

    protected override void Build()
    {
        base.Build();
        OnClose(Hide);
        BuildHeader();
        var grid = Body.Grid(6, SlotSide, SlotSide, spacing: 8).Named("Slots");
        // Each pass of foreach has its own index for the click handler to capture. A plain for
        // loop would share one variable, and every slot would then report SlotCount.
        foreach (var index in Enumerable.Range(0, SlotCount))
        {
            Btns[index] = grid.HitArea($"Slot{index + 1}").WithClickSound().OnClick(() => ActiveBtn(index));
            portraits[index] = Btns[index].Tile().Icon(null, SlotSide - 4);
        }
        SelectTarget = Btns[0].Image(Shapes.Frame(22, 5)).Named("Selection").Fill(-5).Tint(Theme.Gold);
        BuildFigureView(Body.Well().Height(290));
    }

    protected override void OnEnable() => GameController.TrackingLogEvent("disco_club");

    /// <summary>
    /// Covers every way of closing the album. The figure view itself is reset by TurnTo at the next
    /// SetUp.
    /// </summary>
    protected override void OnDisable() => stage.GiveBack();

    /// <summary>
    /// The order of the cases matters: a locked celebrity gets the shared VIP picture whatever the
    /// chapter, and other celebrities show their own portrait even in chapters not yet reached.
    /// </summary>
    private static Picture PortraitOf(CluberModel cluber)
    {
        var address = cluber.ShopData.SpriteAddress;
        if (cluber is { IsCeleb: true, IsLocked: true })
            return Sprites.GetSprite("main/main_vip_thum");
        if (cluber.IsCeleb || cluber.Chapter <= GameData.Instance.Chapter.Value)
            return Sprites.GetCluberSprite(cluber.Chapter, address);
        // The address must end in two digits, or the parse throws. In chapter 3 an ending of 07
        // gives main/main_lock_p03m_thum, and 12 gives main/main_lock_p03w_thum.
        return Sprites.GetSprite($"main/main_lock_p{cluber.Chapter:00}{(int.Parse(address[^2..]) <= LastManNumber ? 'm' : 'w')}_thum");
    }

    /// <summary>
    /// Relies on the list being ordered by chapter in full blocks of SlotCount. With thirty to a
    /// page, slot 5 of page 2 is entry 65.
    /// </summary>
    private CluberModel CluberAt(int slot) => GameData.Instance.CluberList[CurrentChapter * SlotCount + slot];

    private void BuildHeader()
    {
        var header = Body.Box("Header").Height(104);
        PrevBtn = header.RoundButton("Prev", Icons.ArrowLeft, size: 68).Left().OnClick(Prev);
        header.RoundButton("Next", Icons.ArrowRight, size: 68).Right().OnClick(Next);
        BackGroundName = header.Label("", Theme.Quiet).Named("Chapter").Height(26).Top(-4);
        eraName = header.Label("", Theme.Title).FontSize(32).Named("Era").FillWidth(84).Height(46).Top(22).OneLine();
        UnitCount = header.Gauge("Count").FillWidth(120).Bottom();
    }

    private void BuildFigureView(Widget well)
    {
        const float StageSide = 266;
        // The hint and the figure view share this well; ActiveBtn and DeActiveBtn show one and
        // hide the other.
        QuestText = well.Column(Theme.Spacing).Named("Hint").FillWidth(48);
        QuestText.Icon(Icons.Tap, 88);
        QuestText.Label(HintText, Theme.Quiet).FontSize(22).FillWidth();

        figureView = well.Box("FigureView").Pad(12);
        var spot = figureView.Tile("Stage").Size(StageSide).Left();
        PopupBackGroundTarget = spot.Icon(null, StageSide - 14).Faded(0.2f);
        spot.Sunburst(StageSide);
        // Added after the club picture and the rays so that they form the backdrop of the figure's
        // transparent image.
        stage.ShowOn(spot.Icon(null, StageSide).Named("Figure"));
        var words = figureView.Column(8).FillWidth(StageSide + 16, 4).CentreY(-8);
        NameText = words.Label("", Theme.Heading).Tint(Theme.Gold).Named("Name").FillWidth().AlignLeft();
        DescriptionText = words.Label("", Theme.Small).Named("Description").FillWidth().AlignLeft();
        DescriptionText.EvensLines = true;
        figureView.RoundButton("CloseFigure", Icons.Close, size: 42).Top(-4).Right(-4).OnClick(DeActiveBtn);
    }

    private void TurnTo(int page)
    {
        // Comes before the page changes, since the figure and the selected slot belong to the old
        // page.
        DeActiveBtn();
        CurrentChapter = page;
        GetCount();
    }

    /// <summary>
    /// Redraws the whole page from CurrentChapter, not just the count, so it must run after each
    /// change of page.
    /// </summary>
    private void GetCount()
    {
        var chapter = CurrentChapter + 1;
        var era = ChapterChangeNames.Of(chapter);
        BackGroundName.Text = ChapterTexts.Label(chapter);
        eraName.Tint(era.ChapterColor).Says(era.ChapterName);
        Panel.Color = Color.Lerp(Theme.Panel, era.ChapterColor, 0.07f);
        PrevBtn.IsShown = CurrentChapter > 0;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var cluber = CluberAt(slot);
            portraits[slot].Picture = PortraitOf(cluber);
            // Only bought clubbers can be tapped, so ActiveBtn isn't reached from the slots of the
            // others, which are dimmed instead.
            Btns[slot].Interactable = cluber.IsPurchased;
            Btns[slot].Alpha = cluber.IsPurchased ? 1 : AbsentAlpha;
        }
        // Takes the chapter number from 1, not the page. The cast below keeps the division from
        // being a whole-number one: 12 of 30 fills 0.4, where integers would give 0.
        var count = GameData.Instance.CountPurchased(chapter);
        (UnitCount.Fill, UnitCount.Label.Text) = ((float)count / SlotCount, $"{count} / {SlotCount}");
    }
}
