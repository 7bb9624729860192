/*
 * Lays out the whole cabinet and switches it between two states: the board with the start button,
 * and a running game. It holds no rules; HipDanceController attaches the handlers of the pads,
 * start and exit buttons, and calls Open, ShowGame and ShowBoard. Open is for arriving at the
 * machine, ShowGame for a paid start, and ShowBoard for the end of a game. None of them loads
 * scores, so the controller follows with HighScoreBoard.SetData when the board should be filled.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Social.Ranking;
using Zindora.Ui.Common;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>The arcade cabinet, as large as the view: marquee, monitor, control deck and coin door.</summary>
public sealed class ArcadeScreen(ArcadeStage stage) : Widget
{
    private const int StartText = 5409;
    private const int InfoTitle = 5413;
    private const int InfoWatchText = 5414;
    private const int InfoRepeatText = 5415;
    private const int InfoPrizeText = 5416;
    private const int InfoCoinText = 5417;

    // These follow the cabinet's picture.
    private const float MonitorTop = 226;
    /// <summary>
    /// Shared by both pads; the start button and the hint arrow are placed relative to it, so the
    /// deck moves as one.
    /// </summary>
    private const float PadTop = 846;
    private const float PadMargin = 40;
    private const float DoorBottom = 14;

    private Popup InfoPopup = null!;

    public ArcadeMonitor Monitor { get; private set; } = null!;
    public HighScoreBoard HighScoreBoard { get; private set; } = null!;
    public PrizeStrip Prizes { get; private set; } = null!;
    public MiniGameCoin CoinDoor { get; private set; } = null!;
    public PadButton LeftButton { get; private set; } = null!;
    public PadButton RightButton { get; private set; } = null!;
    public Widget LeftButtonMark { get; private set; } = null!;
    public ThickButton StartButton { get; private set; } = null!;
    public ThickButton ForceExitButton { get; private set; } = null!;

    /// <summary>
    /// Resets the monitor before showing the board, so that nothing from an earlier visit remains
    /// behind it.
    /// </summary>
    public void Open()
    {
        Show();
        Monitor.Reset();
        Prizes.ShowPrizes();
        ShowBoard();
    }

    public void ShowBoard()
    {
        Monitor.HideGameOver();
        HighScoreBoard.Show();
        StartButton.Show();
        // The hint may still be pointing at the pad if the very first turn was lost.
        LeftButtonMark.Hide();
    }

    public void ShowGame()
    {
        // Only the door's part: the controller has already taken the coin from the player's
        // balance.
        CoinDoor.InsertCoin();
        HighScoreBoard.Hide();
        StartButton.Hide();
        Monitor.Reset();
        Prizes.TopRewardDiamondReset();
    }

    protected override void Build()
    {
        this.Blocking().SwallowsBack().With(new UIDontBackBtn());
        // Has exactly the size of the stage's picture, so the positions from ArcadeStage.PlaceOf
        // fit without scaling. Clipping keeps arrows and effects inside the glass.
        var tube = this.Box("Tube").Size(ArcadeStage.Size.X, ArcadeStage.Size.Y).Top(MonitorTop).Clipped();
        Monitor = tube.Add("Monitor", new ArcadeMonitor(stage));
        // The monitor has to be added first, because the board is handed its HighScoreText, which
        // is null until the monitor is built.
        HighScoreBoard = tube.AddHidden(nameof(HighScoreBoard), new HighScoreBoard(Monitor.HighScoreText));

        // The cabinet has a hole for the monitor, and rounds its corners.
        this.Image(Pictures.Get("arcade/cabinet")).Named("Cabinet").Fill();
        this.Add("UpperBulbs", new MarqueeBulbs(19)).Size(500, 11).Top(20);
        this.Add("LowerBulbs", new MarqueeBulbs(21)).Size(554, 11).Top(127);
        Prizes = this.Add("Prizes", new PrizeStrip()).Size(500, 52).Top(158);
        ComposeDeck();

        CoinDoor = this.Add("CoinDoor", new MiniGameCoin()).Size(380, 84).Bottom(DoorBottom);
        // The lambda reads InfoPopup at the click. Passing InfoPopup.Show directly would bind to a
        // field that ComposeInfo has yet to fill.
        this.RoundButton("InfoButton", Icons.Question, size: 72).Left(36).Bottom(DoorBottom + 2).OnClick(() => InfoPopup.Show());
        var rankingButton = this.RoundButton("RankingButton", Icons.Ranking, size: 72).Right(36).Bottom(DoorBottom + 2);
        ForceExitButton = this.RoundButton("ExitButton", Icons.Close, Tone.Red, size: 60).Top(8).Right(8);
        ComposeInfo();
        // Added after the cabinet's other parts; its button gets the handler only now, when there
        // is a popup to show.
        var ranking = this.AddHidden("Ranking", new Popup_Ranking());
        rankingButton.OnClick(ranking.Show);
    }

    private void ComposeDeck()
    {
        LeftButton = this.Add(nameof(LeftButton), new PadButton(HipMove.Left)).Left(PadMargin).Top(PadTop);
        RightButton = this.Add(nameof(RightButton), new PadButton(HipMove.Right)).Right(PadMargin).Top(PadTop);
        StartButton = this.Button(nameof(StartButton), StartText, Tone.Gold)
            .WithIcon(Pictures.Get("arcade/coin")).Size(196, 92).Top(PadTop + 38);
        StartButton.Caption.FontSize(32);

        LeftButtonMark = this.Icon(Icons.ArrowDown, 88).Named(nameof(LeftButtonMark)).Left(PadMargin + 34).Top(PadTop - 84);
        // Bobs 18 units from the current position, so the arrow must be placed before this line
        // reads it.
        LeftButtonMark.TweenY(LeftButtonMark.Position.Y + 18, 0.3f).BackAndForth();
    }

    private void ComposeInfo()
    {
        InfoPopup = this.Popup(nameof(InfoPopup), InfoTitle);
        // Closing just hides the popup, as the info button shows this same instance again.
        InfoPopup.OnClose(InfoPopup.Hide);
        AddRule(Icons.Eye, InfoWatchText);
        AddRule(PadButton.ArrowOf(HipMove.Left), InfoRepeatText);
        // The arguments fill the text in this order: points for a diamond, the most diamonds, the
        // reward for a best score. The translated text depends on that order.
        AddRule(Icons.Diamond, InfoPrizeText, HipDanceRules.PointsPerDiamond, HipDanceRules.MostDiamonds, Global.BestScoreReward);
        AddRule(Pictures.Get("arcade/coin"), InfoCoinText);

        void AddRule(Picture icon, int textId, params object[] arguments)
        {
            var row = InfoPopup.Body.Card("Rule").Height(128).Row(16).Fill().Pad(14, 8);
            row.Tile().Size(84).Icon(icon, 68);
            row.Label("").Says(textId, arguments).FontSize(22).AlignLeft().Fill();
        }
    }
}
