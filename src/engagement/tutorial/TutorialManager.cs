using R3;
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Events;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Economy.Cocktails;
using Zindora.Economy.Skills;
using Zindora.Shop;
using Zindora.Ui;
using Zindora.Ui.Kit;
using Zindora.Ui.Menu;
using Zindora.Ui.Rows;

namespace Zindora.Engagement.Tutorial;

/// <summary>Walks a new player through tapping, the DJ, a cocktail and a first guest. The step is stored, so it resumes.</summary>
public sealed class TutorialManager(UIController ui) : SceneSingleton<TutorialManager>
{
    public const string TargetCharactorSprite = "p01_thum_char_nor_18";

    public const int rewardStarValue = 50;
    public const int maxDjLevel = 5;
    public const int MaxCocktailLevel = 10;
    private const int RewardTitleText = 571;
    private const int RewardText = 572;
    private const double PanelDelay = 0.5;
    private const double ResumeDelay = 0.1;
    private const double EndDelay = 0.75;

    /// <summary>How far up the clubber list stands while the wanted clubber is still out of sight.</summary>
    private const float CluberPannelPostion = 0.9f;

    private readonly TutorialGates gates = new(ui);
    private TutorialOverlay? overlay;
    private Routine? opening;
    private UIBuyPanel? DjBuyPanel;
    private UIBuyPanel? CocktailBuyPanel;
    private int TapCount;

    /// <summary>One of <see cref="TutorialStep"/>.</summary>
    public int TutorialProcess { get; private set; }

    /// <summary>Whether it holds the interface back, which it does a moment beyond its last step.</summary>
    public bool IsActive => Owner.IsShown;

    /// <summary>Whether its skip button stands under the figures at the right.</summary>
    public bool OffersSkip => overlay is { SkipBtn.IsShown: true };

    private static int maxTapCount => GameController.ServiceVersion ? 10 : 5;
    private static GameData Data => GameData.Instance;
    private static CocktailModel FirstCocktail => Data.CocktailList[0];
    private static CluberModel TargetCluber => Data.CluberList.First(IsTarget);

    public static void AddTo(SceneObject root, UIController ui) => root.AddOnOwnObject(new TutorialManager(ui));

    public void Init()
    {
        var isBeginner = !GameController.IsPXQVersion && Data.Chapter.Value == 1
            && Data.CluberList.Count(cluber => cluber.IsPurchased) <= 1;
        TutorialProcess = isBeginner
            ? Saved.GetInt(SaveKey.TutorialCheck, TutorialStep.Welcome, TutorialStep.Finished, TutorialStep.Farewell)
            : TutorialStep.Finished;
        if (TutorialProcess == TutorialStep.Finished)
        {
            OpenClub();
            return;
        }

        overlay = Owner.Canvas("TutorialCanvas", CanvasOrder.Tutorial).AddHidden("Tutorial", new TutorialOverlay(Lessons()));
        overlay.NextBtn.OnClick(IncreaseTutorialProcess);
        overlay.SkipBtn.OnClick(() => ui.OnSkipTutorialBox(TutorialSkip));
        EventType_Game.Tap.WhileEnabled(this, ProcessTapCount);
        ui.inMenuButton.Clicks().WhileEnabled(this, _ => EndStep(TutorialStep.OpenMenu));
        Data.DJLv.Skip(1).WhileEnabled(this, ProcessDjLevel);
        SetUpTutorialProcess();
        Run(Resume());
    }

    /// <summary>The show that reveals the club is over, and the first step can be shown.</summary>
    public void TutorialCanvasOpen() => ShowPanel();

    public void SetTutorialCanvas(bool isOn) => overlay?.IsShown = isOn;

    /// <summary>Whether the skills are still barred.</summary>
    public bool TutorialBtnSetUpCheck() => IsActive;

    /// <summary>Whether a cocktail is barred: a beginner is sold the first one only.</summary>
    public bool TutorialBtnSetUpCheck(CocktailModel model) => IsActive && model != FirstCocktail;

    /// <summary>Whether a clubber is barred: a beginner invites one chosen guest.</summary>
    public bool TutorialBtnSetUpCheck(CluberModel model) => IsActive && !IsTarget(model);

    public void SetTargetDj(Skill_DJ dj, UIBuyPanel BuyView) => DjBuyPanel = BuyView;

    public void SetTargetCocktail(CocktailModel TargetCocktail, UIBuyPanel BuyView)
    {
        if (TargetCocktail == FirstCocktail)
            CocktailBuyPanel = BuyView;
    }

    /// <summary>A new clubber's card has been confirmed.</summary>
    public void ProcessNewCluberInside(CluberModel model)
    {
        SetTutorialCanvas(true);
        if (IsTarget(model))
            EndStep(TutorialStep.Invite);
    }

    /// <summary>Ends the tutorial at once, without its stars.</summary>
    public void TutorialSkip()
    {
        EventType_Game.TutorialEnd.Send();
        MarkFinished();
        ui.StartPoster_ChapterAlert();
        Close();
    }

    // Steps that end in a state rather than a moment look for it, so they also end when the game is resumed in that state.
    protected override void OnUpdate()
    {
        var isDone = TutorialProcess switch
        {
            TutorialStep.OpenBar => gates.CocktailBtn.IsOn,
            TutorialStep.BuyCocktail => FirstCocktail.Lv.Value >= 1,
            TutorialStep.LevelCocktail => FirstCocktail.Lv.Value >= MaxCocktailLevel,
            TutorialStep.OpenGuestList => gates.CluberBtn.IsOn,
            TutorialStep.Invite => TargetCluber is { IsPurchased: true, IsNewCluber: false } && !ui.popup.IsOpen,
            _ => false,
        };
        if (isDone)
            IncreaseTutorialProcess();
    }

    private static bool IsTarget(CluberModel model) => model.ShopData.SpriteAddress == TargetCharactorSprite;

    /// <summary>What the step's purchases cost is in the purse on arrival, unless a game resumed after the purchase.</summary>
    private static int BeatFloor(int step) => step switch
    {
        TutorialStep.TrainDJ => 900,
        TutorialStep.BuyCocktail when FirstCocktail.Lv.Value == 0 => 5500,
        TutorialStep.Invite when !TargetCluber.IsPurchased => 5000,
        _ => 0,
    };

    private Lesson[] Lessons() =>
    [
        new() { HasNext = true },
        new() { Progress = () => (TapCount, maxTapCount), AsksForTaps = () => TapCount < 2 },
        new() { HasNext = true, Target = () => ui.UpperMenu.Owner.Find("Beats")?.Get<Widget>() },
        new() { Target = () => ui.inMenuButton },
        new() { Target = () => DjBuyPanel?.BuyButton, Progress = () => (Data.DJLv.Value, maxDjLevel) },
        new() { Target = () => gates.CocktailBtn },
        new() { Target = () => CocktailBuyPanel?.BuyButton },
        new() { Target = () => CocktailBuyPanel?.BuyButton, Progress = () => (FirstCocktail.Lv.Value, MaxCocktailLevel) },
        new() { Target = () => gates.CluberBtn },
        new() { Target = TargetCluberButton },
        new() { HasNext = true },
    ];

    private ThickButton? TargetCluberButton() => ui.cluberList.Rows.OfType<UIBuyPanel>()
        .FirstOrDefault(row => row.Owner.Require<UIBuyCluberPresenter>().currentModel == TargetCluber)?.BuyButton;

    private void SetUpTutorialProcess()
    {
        Saved.Set(SaveKey.TutorialCheck, TutorialProcess);
        gates.Apply(TutorialProcess);
        // A step without a skip button loses it at once, not when its panel opens, so that the notices can take its room.
        if (!TutorialStep.OffersSkip(TutorialProcess))
            overlay?.SkipBtn.Hide();
        var beats = Data.BeatModel.Amount;
        beats.Value = BigInteger.Max(beats.Value, BeatFloor(TutorialProcess));
        if (TutorialProcess != TutorialStep.Welcome)
            ShowPanel();
        if (TutorialProcess == TutorialStep.Invite)
            Run(ScrollToTarget());
        // Where everybody is, the DJ asks alone at the booth, and no longer over the bar that the step before showed.
        if (TutorialProcess == TutorialStep.OpenGuestList)
            EventType_UI.FocusUI_DJ.Send();
    }

    private void ShowPanel()
    {
        SetTutorialCanvas(true);
        opening?.Stop();
        opening = After(Wait.Seconds(PanelDelay), () => overlay?.Open(TutorialProcess));
    }

    private void EndStep(int step)
    {
        if (TutorialProcess == step)
            IncreaseTutorialProcess();
    }

    private void IncreaseTutorialProcess()
    {
        overlay?.ClosePanel();
        if (TutorialProcess == TutorialStep.Farewell)
        {
            Run(End());
            return;
        }
        TutorialProcess++;
        SetUpTutorialProcess();
    }

    private void ProcessTapCount()
    {
        if (TutorialProcess != TutorialStep.Tap || ++TapCount < maxTapCount)
            return;
        IncreaseTutorialProcess();
        GameController.TrackingLogEvent("tap_education");
    }

    private void ProcessDjLevel(int level)
    {
        if (level >= maxDjLevel)
            EndStep(TutorialStep.TrainDJ);
    }

    private IEnumerator<Wait> Resume()
    {
        var step = TutorialProcess;
        if (step is < TutorialStep.TrainDJ or > TutorialStep.Invite || TargetCluber.IsPurchased)
            yield break;
        yield return Wait.Seconds(ResumeDelay);
        ui.inMenuButton.Click();
        yield return Wait.Seconds(ResumeDelay);
        gates.TabOf(step).IsOn = true;
    }

    private IEnumerator<Wait> ScrollToTarget()
    {
        const float Speed = 1000;
        var list = ui.cluberList;
        yield return Wait.Until(() => list.Owner.IsVisible && list.Range > 0);
        if (list.Owner.Require<InitOnStart>().IsTargetInSight(CluberPannelPostion))
            list.ScrollToCell(Data.SortedCluberList.IndexOf(TargetCluber), Speed);
    }

    private IEnumerator<Wait> End()
    {
        // Paid together with the mark, so that quitting during the farewell loses nothing.
        MarkFinished();
        var prize = Prize.PayEarned(rewardStarValue, RewardText);
        overlay?.Leave();
        yield return Wait.Seconds(EndDelay);
        Close();
        prize.Announce(titleText: RewardTitleText, then: () =>
        {
            EventType_Game.TutorialEnd.Send();
            ui.StartPoster_ChapterAlert();
        });
    }

    private void MarkFinished()
    {
        Saved.Set(SaveKey.TutorialCheck, TutorialProcess = TutorialStep.Finished);
        ServerManager.WhenReachable(() =>
        {
            if (!GameController.IsPXQVersion && !GameController.IsEventVersion)
                AttributionEvents.SendTutorialClear();
            ServerManager.Instance.UpdateTutorial();
        });
    }

    private void Close()
    {
        overlay?.Canvas?.Owner.Destroy();
        overlay = null;
        OpenClub();
        gates.Lift();
    }

    /// <summary>Starts what waits for the tutorial to be over.</summary>
    private void OpenClub()
    {
        Owner.Hide();
        GM.Current.FloatingAds.Init();
        foreach (var spawner in GM.Current.PtPosstionSets)
            spawner.Init();
    }
}
