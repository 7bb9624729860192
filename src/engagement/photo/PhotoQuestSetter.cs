/*
 * Runs an endless round of photo quests: a window of time opens, a dancer on stage is chosen and
 * given a bubble, and after the window closes a pause follows. Init subscribes to the events and
 * starts the round, with TimeCheckProgress keeping the time and ChooseTarget looking for the
 * dancer beside it. CompleteCapture ends a quest early by setting the end time to 0, which the
 * round notices at its next check. Setting Step pays the beats, and Save stores the time, target
 * and reward so that a quest can be resumed.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Scene.Actors;
using Zindora.Scene.Bubbles;
using Zindora.Scene.Overlays;
using Zindora.Shop;
using Zindora.Ui;
using Zindora.Ui.Kit;
using Zindora.Ui.Notices;

namespace Zindora.Engagement.Photo;

/// <summary>How far the reward of a photo quest has been earned.</summary>
public enum PhotoQuestStep
{
    None = 0,
    CaptureComplete = 1,
    ShareComplete = 2,
}

/// <summary>Now and then a dancer asks to be photographed, and pays in beats: once for the photo and twice more for sharing it.</summary>
public sealed class PhotoQuestSetter(Bubble btn) : SceneSingleton<PhotoQuestSetter>
{
    public const int ShareFactor = 2;
    public const string EndTimeKey = "photo_quest_endtime";
    public const string TargetKey = "photo_quest_target_num";
    public const string RewardKey = "photo_quest_reward";

    private const int RequestText = 527;
    private const int PaidText = 653;
    private const int NoTarget = -1;
    private const int RewardTaps = 500;
    private const float BubbleRise = 130;
    private const double CheckSeconds = 0.25;
    private const double OwnClubRetrySeconds = 30;
    private const double NobodyRetrySeconds = 10;
    private const double BusyRetrySeconds = 5;

    private double photoQuestEndTime;
    /// <summary>
    /// Set only once the bubble is up, whereas targetModel is set as soon as a dancer is picked. In
    /// between, the quest can be cancelled but does not yet count as running.
    /// </summary>
    private int TargetNum = NoTarget;
    private CluberModel? targetModel;
    private FieldCluber? CluberState;
    private Routine? choosing;
    private bool onCaptureMode;
    private PhotoQuestStep m_step;

    /// <summary>What the photo pays. One that was never paid is offered again by the next quest.</summary>
    public BigInteger RewardValue { get; private set; }

    /// <summary>What sharing pays on top; fixed when the photo is taken.</summary>
    public BigInteger DummyRewardValue { get; private set; }

    /// <summary>Setting it pays for the step.</summary>
    public PhotoQuestStep Step
    {
        get => m_step;
        // CompleteCapture has to run before the step becomes CaptureComplete, because it derives
        // the share reward from RewardValue, which is cleared here. With a reward of 100 the photo
        // pays 100 and leaves 0, and sharing then pays 0 + 200.
        set
        {
            m_step = value;
            if (value == PhotoQuestStep.ShareComplete)
                Prize.AddBeats(RewardValue + DummyRewardValue);
            if (value != PhotoQuestStep.CaptureComplete)
                return;
            Prize.AddBeats(RewardValue);
            AnnouncePaid(RewardValue);
            // Zero marks the reward as paid, so the next quest works out a new one.
            RewardValue = 0;
        }
    }

    private static GameData Data => GameData.Instance;
    /// <summary>
    /// These times are in seconds, and the dice are thrown at each reading, so every pause gets its
    /// own length.
    /// </summary>
    private static int StartDelay => GameController.ServiceVersion ? Dice.Range(120, 360) : 10;
    private static int CoolTime => GameController.ServiceVersion ? Dice.Range(240, 600) : 30;
    private static int ActiveTime => GameController.ServiceVersion ? 300 : 60;

    /// <summary>
    /// Reading this also writes: the end time is replaced by its bounded value before it is
    /// compared with the clock.
    /// </summary>
    private bool IsWindowOpen => (photoQuestEndTime = StoredTime.Bound(EndTimeKey, photoQuestEndTime, ActiveTime)) > Generator.GetTime();

    public static void AddTo(Widget fieldCanvas)
    {
        var holder = fieldCanvas.Box("PhotoQuest").Size(1);
        holder.With(new PhotoQuestSetter(holder.AddHidden("PhotoQuestBubble", new Bubble { Icon = Icons.Photo, Ring = Theme.Cyan })));
    }

    public void Init()
    {
        // Moves the end back by the amount the event carries, which must be a boxed double for the
        // cast to succeed.
        EventType_Game.AdsEnd.WhileEnabled(this, args => Saved.Set(EndTimeKey, photoQuestEndTime += (double)args[0]));
        EventType_Game.ChapterChangeStep1End.WhileEnabled(this, CancelPhotoQuest);
        EventType_Game.TimeTravelStep1End.WhileEnabled(this, CancelPhotoQuest);
        EventType_UI.CaptureMode_Start.WhileEnabled(this, () => onCaptureMode = true);
        EventType_UI.CaptureMode_End.WhileEnabled(this, OnCaptureModeEnd);
        btn.WithClickSound().OnClick(UIController.Current.OnClick_UnderMenu_CaptureButton);

        // An unfinished quest keeps its time and reward, and gets a new target.
        photoQuestEndTime = StoredTime.Read(EndTimeKey, ActiveTime);
        if (IsWindowOpen)
            RewardValue = Saved.GetBeats(RewardKey);
        TimeCheckProgressStart();
    }

    /// <summary>Starts the round of quests and the pauses between them.</summary>
    public void TimeCheckProgressStart() => Run(TimeCheckProgress());

    public CluberModel? GetTargetModel() => targetModel;

    public void SetImageState(bool isEnable) => btn.SetVeiled(!isEnable);

    public void CancelPhotoQuest() => CompleteCapture();

    /// <summary>Ends the quest if a clubber who is being placed takes the spot of its target.</summary>
    public void CheckQuestCancel(CluberModel model)
    {
        // Compares positions, since the spot can pass to another clubber while the target model
        // stays the same.
        if (targetModel is not null && targetModel != model && targetModel.Position == model.Position)
            CompleteCapture();
    }

    /// <summary>Ends the running quest, whether its photo was taken or not.</summary>
    public void CompleteCapture()
    {
        // Without a target there is nothing to end, so repeated calls do no harm and leave the
        // share reward as it was.
        if (targetModel is not { } model)
            return;
        choosing?.Stop();
        // Notices are cancelled by their text, so RewardValue must still be the amount that was
        // announced.
        Notice.Cancel(RequestLine(model), animated: false);
        Notice.Cancel(RewardLine(RewardValue), animated: false);
        btn.Hide();
        // The dancer may carry another bubble by now, which must stay.
        if (CluberState?.getBubble() == Owner)
            CluberState.SetBubble(null);
        (photoQuestEndTime, TargetNum, targetModel, CluberState) = (0, NoTarget, null, null);
        (DummyRewardValue, Data.OnPhotoQuest) = (RewardValue * ShareFactor, false);
        // The time and target were reset above, so the stored quest is over. RewardValue itself
        // stays in memory, and an unpaid one goes to the next quest.
        Save(reward: 0);
    }

    private static string RequestLine(CluberModel model) => Line(0, Texts.GetText(model.ShopData.Name));

    private static string RewardLine(BigInteger beats) => Line(^1, Generator.ChangeABC(beats));

    /// <summary>
    /// Formats the whole text with one argument and keeps one line of it: the first takes the
    /// dancer's name, the last the beats.
    /// </summary>
    private static string Line(Index line, string argument) => GM.SplitLastString(Texts.Format(RequestText, argument))[line];

    private static void AnnouncePaid(BigInteger beats) =>
        Notice.Toast(Icons.Photo, () => Texts.Format(PaidText, Generator.ChangeABC(beats)), PaidText);

    private IEnumerator<Wait> TimeCheckProgress()
    {
        // A window left from the last session is resumed without the opening delay.
        if (!IsWindowOpen)
            yield return Wait.Seconds(StartDelay);
        while (true)
        {
            if (!IsWindowOpen)
                photoQuestEndTime = Generator.GetTime(ActiveTime);
            choosing = Run(ChooseTarget());
            while (IsWindowOpen)
                yield return Wait.Seconds(CheckSeconds);

            // The search may still be waiting for a dancer, and must not start a quest during the
            // pause.
            choosing.Stop();
            // CompleteCapture resets the number, so the event is sent only for a quest that ran
            // out of time. It goes out first, while GetTargetModel still returns the target.
            if (TargetNum != NoTarget)
                EventType_Game.PhotoQuestCancel.Send();
            CompleteCapture();
            yield return Wait.Seconds(CoolTime);
        }
    }

    private IEnumerator<Wait> ChooseTarget()
    {
        var field = GM.Current.FieldController;
        // The own club is checked again after 30 seconds; an empty stage, photo mode or an
        // unfinished tutorial after 10.
        while (Generator.IsMyClub() || field.OnStageCluberList.Count == 0 || onCaptureMode || !GM.Current.IsTutorialFinished)
            yield return Wait.Seconds(Generator.IsMyClub() ? OwnClubRetrySeconds : NobodyRetrySeconds);

        var model = targetModel = Dice.Pick([.. field.OnStageCluberList.Keys]);
        // Positions count from 1 and the list from 0, so position 1 is entry 0.
        var slot = field.CluberTrans[model.Position - 1];
        while ((CluberState = FieldCluber.In(slot)) is null || CluberState.getBubble() is not null)
            yield return Wait.Seconds(BusyRetrySeconds);
        // The wait for a free dancer can be long, so both conditions are checked again; if either
        // fails, this window passes without a bubble.
        if (!Generator.IsMyClub() && IsWindowOpen)
            SetUp(model, slot, CluberState);
    }

    private void SetUp(CluberModel model, SceneObject slot, FieldCluber dancer)
    {
        FieldCanvas.PlaceOver(Owner, slot.Position, BubbleRise);
        btn.Show();
        SetImageState(!onCaptureMode && !GM.Current.CameraMoveController.isCaptureMode);
        dancer.SetBubble(Owner);
        // An amount other than 0 was restored or never paid, and is offered again unchanged.
        if (RewardValue == 0)
            RewardValue = Data.BeatModel.GetTapRewardBeat(RewardTaps);
        (TargetNum, m_step, Data.OnPhotoQuest) = (model.Position, PhotoQuestStep.None, true);
        Save(RewardValue);

        // Two notices share one text, the request and the reward; only the second shows the time
        // left.
        Notice.Countdown(Icons.Photo, () => RequestLine(model), RequestText, photoQuestEndTime, showsTime: false);
        Notice.Countdown(Icons.Photo, () => RewardLine(RewardValue), RequestText, photoQuestEndTime);
    }

    private void Save(BigInteger reward)
    {
        Saved.Set(EndTimeKey, photoQuestEndTime);
        Saved.Set(TargetKey, TargetNum);
        Saved.SetBeats(RewardKey, reward);
    }

    private void OnCaptureModeEnd()
    {
        // Sharing pays without a notice, so it is announced here, when photo mode ends. The step
        // is then reset through its field, as the property is meant for paying.
        if (m_step == PhotoQuestStep.ShareComplete)
            AnnouncePaid(RewardValue + DummyRewardValue);
        (onCaptureMode, m_step) = (false, PhotoQuestStep.None);
    }
}
