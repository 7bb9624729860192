/*
 * Shows the stops in a column over the map button and starts the journey that a click asks for.
 * Each time it is enabled it fills every stop from the game's state, then runs the opening
 * animation over those left visible. IsAnimationPlaying is up during opening and closing, and
 * clicks on the stops and on the map button are ignored meanwhile. The button that owns the map
 * passes in the close action, which the back key and the dimmer share, and calls CloseMap from it.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Ui.Kit;

namespace Zindora.Ui.TimeTravel;

/// <summary>The line of eras that grows out of the map button: every club reached, the next one, and the player's own.</summary>
public sealed class UITimeTravelMap(Action close) : Widget
{
    public const int LockHintText = 932;
    private const int GoBackTitleText = 755;
    private const int GoBackText = 756;
    private const int OwnClubText = 4407;
    private const int OwnClubDetailText = 4408;
    private const float Pitch = 112;
    private const float Margin = Hud.Edge + 4;

    private static readonly Vector3 Squashed = new(0.9f, 0.4f, 0.9f);

    private readonly MapStop[] chapterButtons = new MapStop[Global.MaxChapterCnt];
    private MapStop myclubButton = null!;
    private Widget dimmer = null!;
    private Widget stops = null!;
    private Widget verticalLine = null!;

    public bool IsAnimationPlaying { get; private set; }

    private static GameData Data => GameData.Instance;
    /// <summary>
    /// One past the newest chapter reached. At the last chapter it is a number that no stop has, so
    /// no stop counts as the next one.
    /// </summary>
    private static int __NEW__CanOpenChaperNum => Data.Chapter.Value + 1;

    public static string GetChapterText(int chapterNum) =>
        chapterNum is >= 1 and <= Global.MaxChapterCnt ? ChapterChangeNames.Of(chapterNum).AnalyticsName : "";

    /// <summary>Whether a player in their own club could buy a clubber by going to a chapter.</summary>
    public static bool CanPurchaseChapter(int chapter) =>
        Generator.IsMyClub() && chapter <= Data.Chapter.Value && GM.Current.CluberController.PurchaseCost <= Data.BeatModel.Amount.Value
        && Data.CluberList.Exists(cluber => cluber.Chapter == chapter && cluber is { CluberType: CluberType.Cluber, IsPurchased: false });

    public void CloseMap()
    {
        // Stays up until Hide disables the map and OnDisable lowers it. The wait of 0.3 seconds
        // outlasts both tweens, 0.2 and 0.25.
        IsAnimationPlaying = true;
        stops.Owner.TweenScale(new Vector3(1, 0, 1), 0.2f).Eased(Ease.InBack);
        dimmer.TweenAlpha(0, 0.25f);
        After(Wait.Seconds(0.3), Hide);
    }

    public void OnClick_OnMapButton(int chapterNum)
    {
        if (IsAnimationPlaying)
            return;
        var ui = UIController.Current;
        // With chapter 3 as the newest, stop 2 is a plain journey. Stop 4 opens the chapter
        // changer if the player is in chapter 3, and from anywhere else only tells them to go back
        // there first.
        if (chapterNum != __NEW__CanOpenChaperNum)
            TravelTo(chapterNum, GetChapterText(chapterNum));
        else if (Data.FieldChapter.Value == Data.Chapter.Value)
            ui.OnChapterChanger();
        else
            ui.Tell(GoBackTitleText, GoBackText, Icons.Chapter(chapterNum));
    }

    public void OnClick_MyClubButton()
    {
        if (IsAnimationPlaying)
            return;
        // The stop's light is shown only while this key is missing, so the first visit puts it out
        // for good.
        Saved.Set(ConstKey.MyClubButtonLightView, true);
        TravelTo(GameData.MyClubChapter, "goto_myclub");
    }

    protected override void Build()
    {
        this.OnBack(close);
        dimmer = this.HitArea("Dimmer").Fill(-Pitch).OnClick(close);
        dimmer.Plate(Theme.Dimmer);
        // The pivot at the bottom edge makes CloseMap fold the column down towards the bar.
        stops = this.Box("Stops").FillHeight(0, Hud.BarHeight).PivotAt(0.5f, 0);
        verticalLine = stops.Plate(Theme.Text, radius: 5).Named("Line").Size(10, 0).Left(Margin + Hud.BarButton / 2 - 5).Bottom(-Margin);
        myclubButton = AddStop("MyClub", new MapStop(Icons.OwnClub, OwnClubText, Theme.Pink)).OnClick(OnClick_MyClubButton);
        myclubButton.Detail.Says(OwnClubDetailText);
        for (var chapter = Global.MaxChapterCnt; chapter >= 1; chapter--)
        {
            // The click handler needs its own copy of the number: the loop variable is shared by
            // all the handlers and is 0 once the loop has ended.
            var (number, era) = (chapter, ChapterChangeNames.Of(chapter));
            chapterButtons[number - 1] = AddStop($"Chapter{number}", new MapStop(Icons.Chapter(number), era.ChapterName, era.ChapterColor))
                .OnClick(() => OnClick_OnMapButton(number));
        }
    }

    protected override void OnEnable()
    {
        // Has to come before the animation, which collects the stops that are shown when it
        // starts.
        for (var chapter = 1; chapter <= Global.MaxChapterCnt; chapter++)
            Fill(chapterButtons[chapter - 1], chapter);
        myclubButton.IsShown = Generator.CanOpenMyClub();
        myclubButton.SetState(isHere: Generator.IsMyClub(), isLocked: false);
        myclubButton.Light.IsShown = GameController.UseSave && !Saved.Has(ConstKey.MyClubButtonLightView);
        Run(OnMapProgress());
    }

    protected override void OnDisable() => IsAnimationPlaying = false;

    /// <summary>
    /// The old chapter is stored before it is overwritten, and TimeTravelStart is sent last, so
    /// that its listeners find the new chapter in place.
    /// </summary>
    private static void TravelTo(int fieldChapter, string analyticsEvent)
    {
        EventType_Game.Skill_CocktailService_Cancel.Send();
        Data.PrevFieldChapter = Data.FieldChapter.Value;
        Data.FieldChapter.Value = fieldChapter;
        EventType_Game.TimeTravelStart.Send();
        GameController.TrackingLogEvent(analyticsEvent);
    }

    /// <summary>
    /// Only the next chapter can be new or locked. If 20 clubbers were needed per chapter, a player
    /// in chapter 2 with 33 would see it locked at "33 / 40". With enough clubbers but no leave yet
    /// to open it, the stop is neither: it can be clicked and its counter is empty.
    /// </summary>
    private static void Fill(MapStop stop, int chapter)
    {
        var isNext = chapter == __NEW__CanOpenChaperNum;
        var (bought, needed) = (GM.Current.CluberController.GetPurchasedCluberCnt(), Global.ChapterOpenCluberCnt * Data.Chapter.Value);
        var isNew = isNext && UIController.Current.CanOpenNewChapter;
        var isLocked = isNext && !isNew && bought < needed;
        stop.IsShown = chapter <= __NEW__CanOpenChaperNum;
        stop.SetState(isHere: chapter == Data.FieldChapter.Value, isLocked);
        stop.Counter.Text = isLocked ? $"{bought} / {needed}"
            : isNext ? ""
            : $"{Data.CountPurchased(chapter)} / {PurchaseText.ClubersPerChapter}";
        // Only a beginner is told what opens the next club: later, its lock and count say enough.
        if (isLocked && Data.Chapter.Value == 1)
            stop.Detail.Says(LockHintText, needed - bought);
        else
            stop.Detail.Says($"{ChapterChangeNames.Of(chapter).ChapterYear}");

        stop.Light.IsShown = stop.Alerts.NewChapter.IsShown = isNew;
        stop.Alerts.FullBubbles.IsShown = GM.Current.YellowBubbleChecker.IsYellowBubbleFullChapter(chapter);
        stop.Alerts.AffordableCluber.IsShown = CanPurchaseChapter(chapter);
        stop.Alerts.Duck.IsShown = GM.Current.MiniGameChecker.IsWaitingIn(chapter);
    }

    private MapStop AddStop(string name, MapStop stop) => stops.Add(name, stop).Left(Margin).Bottom().WithClickSound();

    /// <summary>The stops leave the bottom as one pile, and each springs open as the pile drops it off.</summary>
    private IEnumerator<Wait> OnMapProgress()
    {
        const float StepSeconds = 0.1f;
        IsAnimationPlaying = true;
        // Undoes the flattening that CloseMap left behind.
        stops.Scaled(1);
        dimmer.Faded(0).TweenAlpha(1, 0.15f);
        verticalLine.Height(0);
        var shown = chapterButtons.Prepend(myclubButton).Where(stop => stop.IsShown).ToArray();
        foreach (var stop in shown)
            stop.Bottom().Owner.LocalScale = Squashed;

        // At each step the stops not yet dropped move up together, and the one at this place stays
        // there. With three stops they come to rest at 0, 112 and 224, and the line ends half a
        // pitch above the last, at 280 plus the margin.
        foreach (var (place, stop) in shown.Index())
        {
            foreach (var carried in shown.Skip(place))
                carried.TweenY(place * Pitch, StepSeconds);
            verticalLine.TweenSize(verticalLine.Size with { Y = (place + 0.5f) * Pitch + Margin }, StepSeconds);
            stop.TweenScale(1, 0.5f).Eased(Ease.OutElastic);
            // Half a step, so each move begins while the one before is still under way. Seven
            // stops take 0.35 seconds; after that clicks count, though the last stops are still
            // springing.
            yield return Wait.Seconds(StepSeconds / 2);
        }
        IsAnimationPlaying = false;
    }
}
