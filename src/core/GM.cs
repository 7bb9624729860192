/*
 * Gives the club scene one point of access to its components and runs its start. The properties
 * forward to whichever instance is current, while the opening chain and the offline earnings are
 * the objects it owns itself. On start it adds the autosave, initialises the managers in a fixed
 * order and then, at most once a run, checks the bonus for the player's absence, handing over the
 * daily bonus as the step to follow. That last part depends on flags in GameController, which
 * outlive the scene.
 */
using Zindora.Core.Device;
using Zindora.Core.Hub;
using Zindora.Economy;
using Zindora.Economy.Beats;
using Zindora.Economy.Bubbles;
using Zindora.Economy.Clubbers;
using Zindora.Economy.HappyTap;
using Zindora.Economy.Skills;
using Zindora.Editor.Floor;
using Zindora.Engagement.Attendance;
using Zindora.Engagement.MiniGames;
using Zindora.Engagement.Missions;
using Zindora.Engagement.Photo;
using Zindora.Engagement.Tutorial;
using Zindora.Scene;
using Zindora.Scene.Bubbles;
using Zindora.Scene.Cameras;
using Zindora.Scene.Field;
using Zindora.Scene.Overlays;
using Zindora.Scene.Premium;
using Zindora.Scene.Scenery;
using Zindora.Shop.Ads;
using Zindora.Shop.Balloon;
using Zindora.Shop.Packages;
using Zindora.Shop.Premium;
using Zindora.Ui;
using Zindora.Ui.Effects;
using Zindora.Ui.Notices;

namespace Zindora.Core;

/// <summary>The hub of the club scene: it leads to the scene's managers, starts them in order and greets a returning player.</summary>
public sealed class GM : SceneSingleton<GM>
{
    public const float ScreenResoultion = View.Aspect;

    /// <summary>
    /// The same chain serves the greeting in OnStart and the change of day in MidnightReset.
    /// </summary>
    private readonly OpeningChain openingChain = new();

    /// <summary>
    /// Looked up at each access and not kept, so nothing here needs refreshing when a component is
    /// replaced.
    /// </summary>
    public BeatController BeatController => BeatController.Current;
    public MissionManager MissionManager => MissionManager.Current;
    public UIGameNoticeManager NoticeManager => UIGameNoticeManager.Current;
    public UIParticleManager UIParticle => UIParticleManager.Current;
    public CluberController CluberController => CluberController.Current;
    public SkillManager SkillManager => SkillManager.Current;
    public HappyTapChecker HappyTapChecker => HappyTapChecker.Current;
    public YellowBubbleChecker YellowBubbleChecker => YellowBubbleChecker.Current;
    public YellowBubbleManager YellowBubbleManager => YellowBubbleManager.Current;

    public FieldController FieldController => FieldController.Current;
    public UICameraMovement CameraMoveController => UICameraMovement.Current;
    public FieldDJ FieldDJ => FieldDJ.Current;
    public FieldBackground FieldBackground => FieldBackground.Current;
    public IReadOnlyList<FieldStatue> FieldStatues => ClubStage.Current.FieldStatues;
    public IReadOnlyList<FieldCocktail> FieldCocktails => ClubStage.Current.FieldCocktails;
    /// <summary>
    /// Queried anew at each access from the canvas owner's tree, so the result follows what is in
    /// the tree at that time.
    /// </summary>
    public IEnumerable<PtPosstionSet> PtPosstionSets => FieldCanvas.Current.Owner.GetInTree<PtPosstionSet>();
    public FieldIAPCluberController FieldIAPCluberController => FieldIAPCluberController.Current;
    public FieldIAPCluberButtonManger FieldIAPCluberButtonManger => FieldIAPCluberButtonManger.Current;
    public Canvas CaptureSupportCanvas => ClubStage.Current.SupportCanvas;

    /// <summary>The waiter's post, wherever the waiter may be.</summary>
    public SceneObject FieldWaiter => ClubStage.Current.WaitorTrans;

    public AdsAlert AdsAlert => AdsAlert.Current;
    public IAPCluberController IAPCluberController => IAPCluberController.Current;
    public FloatingAdsSet FloatingAds => FloatingAdsSet.Current;
    public FieldPackageProductManager FieldPackageProductManager => FieldPackageProductManager.Current;

    public PhotoQuestSetter PhotoQuestSetter => PhotoQuestSetter.Current;
    public TutorialManager TutorialManager => TutorialManager.Current;
    public Popup_Mission Popup_Mission => UIController.Current.popup_Mission;
    public UIAttendance UIAttendance => UIController.Current.popup_Attendance;
    public Popup_7DayAttendance Popup_7DayAttendance => UIController.Current.popup_Attendance_7Day;

    public MiniGameChecker MiniGameChecker => MiniGameChecker.Current;

    public bool IsTutorialFinished => TutorialManager.TutorialProcess == TutorialStep.Finished;
    public bool IsTutorialAtFirstStep => TutorialManager.TutorialProcess == TutorialStep.Welcome;

    /// <summary>
    /// One instance is shared by the autosave and the absence check in OnStart.
    /// </summary>
    public OfflineEarnings OfflineEarnings { get; } = new();

    /// <summary>Splits off a text's last line. Each CR and each LF counts as a break of its own.</summary>
    public static string[] SplitLastString(string StringTarget)
    {
        var pieces = StringTarget.Split('\r', '\n');
        // Two pieces or fewer go back as they are, so a text without a break gives one element:
        // check the length before reading the second. "a\nb\nc" gives "a\nb" and "c"; "a\r\nb" has
        // an empty piece in the middle and gives "a\n" and "b".
        return pieces.Length <= 2 ? pieces : [string.Join('\n', pieces[..^1]), pieces[^1]];
    }

    /// <summary>The day has turned while the club was open.</summary>
    public void MidnightReset() => openingChain.MidnightReset();

    public void SetBubbleActive(bool isActive)
    {
        // Reaches the spawners present now. The state is not recorded, so one added later has to
        // be told separately.
        foreach (var spawner in PtPosstionSets)
            spawner.BtnActive(isActive);
    }

    protected override void OnStart()
    {
        Owner.Add(new Autosave(OfflineEarnings));
        StartManagers();
        // Comes after StartManagers because it reads the tutorial's step. With saving off or the
        // tutorial unfinished the flag stays unset, so a later start of the scene in the same run
        // can still greet the player.
        if (GameController.CheckAbsenceBonus || !GameController.UseSave || !IsTutorialFinished)
            return;
        // Set before the check begins, so a scene reloaded in the meantime does not start a second
        // one.
        GameController.CheckAbsenceBonus = true;
        OfflineEarnings.CheckAbsenceBonus(openingChain.CheckDailyBonus);
    }

    // Each relies on those before it: the order is part of the rules.
    private void StartManagers()
    {
        // Does its work once a run; when the scene starts again with analytics already running, it
        // returns at once.
        GameController.Current.TrackingInit();

        HappyTapChecker.Init();

        MissionManager.Init();

        NoticeManager.Init();

        SkillManager.Init();
        BeatController.Init();
        // GameData.InitData is not called here but in GameController.OnLoad_MainScene, which has
        // to come before this scene's start.
        GameData.Instance.Subscribe();
        CluberController.Init();

        IAPCluberController.Init();

        GameData.Instance.MyClubData_Init();

        MyClub_FieldDeco.Current.MyClubFieldDecoInit();

        FieldBackground.Init();
        foreach (var statue in FieldStatues)
            statue.Init();
        foreach (var cocktail in FieldCocktails)
            cocktail.Init();

        PhotoQuestSetter.Init();

        CameraMoveController.Init();

        // Stored skills are read only when saving is on, and only after SkillManager.Init above.
        if (GameController.UseSave)
            SkillManager.LoadData();

        // Must stay within this method, as OnStart asks for the tutorial's step right after it
        // returns.
        TutorialManager.Init();

        FieldPackageProductManager.Init();

        FieldDJ.Init();
        FieldController.Init();

        YellowBubbleChecker.Init();

        NetworkStateChecker.PrepareAds();
    }
}
