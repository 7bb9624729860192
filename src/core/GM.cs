using Zindora.Core.Hub;
using Zindora.Economy;
using Zindora.Economy.Beats;
using Zindora.Economy.Clubbers;
using Zindora.Economy.HappyTap;
using Zindora.Economy.Skills;
using Zindora.Engagement.Missions;
using Zindora.Shop.Ads;
using Zindora.Ui.Effects;
using Zindora.Ui.Notices;

namespace Zindora.Core;

/// <summary>The hub of the club scene: it leads to the scene's managers, starts them in order and greets a returning player.</summary>
public sealed class GM : SceneSingleton<GM>
{
    public const float ScreenResoultion = View.Aspect;

    private readonly OpeningChain openingChain = new();

    public BeatController BeatController => BeatController.Current;
    public MissionManager MissionManager => MissionManager.Current;
    public UIGameNoticeManager NoticeManager => UIGameNoticeManager.Current;
    public UIParticleManager UIParticle => UIParticleManager.Current;
    public CluberController CluberController => CluberController.Current;
    public SkillManager SkillManager => SkillManager.Current;
    public HappyTapChecker HappyTapChecker => HappyTapChecker.Current;

    // TODO(#8): FieldController, CameraMoveController, FieldDJ, FieldBackground, FieldStatues, FieldCocktails, PtPosstionSets,
    // FieldIAPCluberController, FieldIAPCluberButtonManger, FieldWaiter.

    // TODO(#9): YellowBubbleChecker, YellowBubbleManager.

    public AdsAlert AdsAlert => AdsAlert.Current;

    // TODO(#10): IAPCluberController, FloatingAds, FieldPackageProductManager.

    // TODO(#11): PhotoQuestSetter, TutorialManager, Popup_Mission, UIAttendance, Popup_7DayAttendance, CaptureSupportCanvas.

    // TODO(#14): MiniGameChecker.

    public bool IsTutorialFinished => true; // TODO(#11): TutorialManager.TutorialProcess == -1

    public OfflineEarnings OfflineEarnings { get; } = new();

    /// <summary>Splits off a text's last line. Each CR and each LF counts as a break of its own.</summary>
    public static string[] SplitLastString(string StringTarget)
    {
        var pieces = StringTarget.Split('\r', '\n');
        return pieces.Length <= 2 ? pieces : [string.Join('\n', pieces[..^1]), pieces[^1]];
    }

    /// <summary>The day has turned while the club was open.</summary>
    public void MidnightReset() => openingChain.MidnightReset();

    public void SetBubbleActive(bool isActive)
    {
        // TODO(#8): foreach (var spawner in PtPosstionSets) spawner.BtnActive(isActive);
    }

    protected override void OnStart()
    {
        Owner.Add(new Autosave(OfflineEarnings));
        StartManagers();
        if (GameController.CheckAbsenceBonus || !GameController.UseSave || !IsTutorialFinished)
            return;
        GameController.CheckAbsenceBonus = true;
        OfflineEarnings.CheckAbsenceBonus(openingChain.CheckDailyBonus);
    }

    // Each relies on those before it: the order is part of the rules.
    private void StartManagers()
    {
        GameController.Current.TrackingInit();

        HappyTapChecker.Init();

        MissionManager.Init();

        NoticeManager.Init();

        SkillManager.Init();
        BeatController.Init();
        GameData.Instance.Subscribe();
        CluberController.Init();

        // TODO(#10): IAPCluberController.Init();

        GameData.Instance.MyClubData_Init();

        // TODO(#12): MyClub_FieldDeco.Instance.MyClubFieldDecoInit();

        // TODO(#8): FieldBackground.Init(); then Init of each of FieldStatues; then Init of each of FieldCocktails.

        // TODO(#11): PhotoQuestSetter.Init();

        // TODO(#8): CameraMoveController.Init();

        if (GameController.UseSave)
            SkillManager.LoadData();

        // TODO(#11): TutorialManager.Init();

        // TODO(#10): FieldPackageProductManager.Init();

        // TODO(#8): FieldDJ.Init(); FieldController.Init();

        // TODO(#9): YellowBubbleChecker.Init();

        Device.NetworkStateChecker.PrepareAds();
    }
}
