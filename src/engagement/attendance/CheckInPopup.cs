using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Shop;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Attendance;

/// <summary>A calendar that the server keeps: it is asked for on opening, and its button works only while the server says so.</summary>
/// <remarks>
/// A check-in is noted before it is asked for, and paid once an answer comes. One whose answer never came is asked for again,
/// on its own day, the next time the calendar opens: the server answers a repeat of a check-in as the one it repeats, on whatever
/// day it comes. It pays what the answer says was checked in, which for a claim that never reached the server is the day's own.
/// </remarks>
public abstract class CheckInPopup(int titleText) : Popup(titleText)
{
    private const int TimeLeftText = 441;
    private const int RewardTitleText = 530;
    private const int NoAnswerText = 5012;
    private const int TakenText = 5500;
    private const double DiskCheckSeconds = 0.5;

    private ThickButton rewardButton = null!;
    private Label noAnswer = null!;
    private Action? disableCallback;

    // The server's last answer left today's check-in to be taken, and none is on its way.
    private bool isOpen;
    private bool waitsForDisk;

    // A refused check-in ends the claim until the calendar opens again, whatever the server's state says meanwhile.
    private bool refused;

    /// <summary>The stored key of a check-in that has been asked for and not yet paid.</summary>
    public abstract string ClaimKey { get; }

    /// <summary>Whether a check-in waits to be paid, which is worth opening the calendar for.</summary>
    public bool HasUnpaidCheckIn => Claim.Pending(ClaimKey) is not null;

    /// <summary>What follows the next time it closes.</summary>
    public void SetDisableCallback(Action callback) => disableCallback = callback;

    protected abstract void BuildCalendar();

    protected abstract void RequestState(Action failed);

    /// <summary>The stars that the check-in on show pays.</summary>
    protected abstract int TodaysStars();

    /// <summary>The stars of the check-in that the last answer says was made; none when it says no such thing.</summary>
    protected abstract int? AnsweredStars();

    /// <param name="paid">Runs after the reply has been shown.</param>
    protected abstract void RequestCheckIn(string day, Action paid, Action failed, Action refused);

    /// <summary>Whatever else a paid check-in counts towards.</summary>
    protected virtual void OnPaid()
    {
    }

    protected sealed override void Build()
    {
        base.Build();
        OnClose(Hide).Panel.Width(596);
        CloseButton.Right(-6);
        Body.Spacing = 14;
        BuildCalendar();
        noAnswer = Body.Label(NoAnswerText, Theme.Small with { Color = Theme.Gold }).Named("NoAnswer").FillWidth();
        rewardButton = Body.Button("CheckIn").WithIcon(Icons.Gift).Width(320)
            .OnClick(() => CheckIn(new Claim(ClaimKey, ServerManager.Today, TodaysStars()), then: Hide));
        Body.UntilMidnight(TimeLeftText);
    }

    protected override void OnEnable()
    {
        rewardButton.Caption.Says(TextId.Complete);
        (waitsForDisk, refused) = (false, false);
        Every(DiskCheckSeconds, FollowTheDisk);

        // After an unanswered one is paid, the calendar stays for today's.
        if (Claim.Pending(ClaimKey) is { } unanswered)
            CheckIn(unanswered, then: () => Ask(RequestState));
        else
            Ask(RequestState);
    }

    protected override void OnDisable()
    {
        // Still shown means that the whole scene is going, and then nothing follows.
        var next = IsShown ? null : disableCallback;
        disableCallback = null;
        next?.Invoke();
    }

    /// <summary>Takes in a reply, and says whether today's check-in is open.</summary>
    protected bool Answered(string active)
    {
        UIBlock.Release();
        isOpen = active == WireText.Yes && !refused;
        rewardButton.Interactable = isOpen;
        rewardButton.Caption.Says(isOpen ? TextId.Complete : TextId.Done);
        FollowTheDisk();
        return isOpen;
    }

    // A check-in goes out only once the disk has it: a kill could otherwise lose what the server has struck off.
    private void CheckIn(Claim claim, Action then) => Run(claim.AskOnceNoted(
        ask: () =>
        {
            waitsForDisk = false;
            rewardButton.Caption.Says(TextId.Complete);
            Ask(failed => CheckIn(claim, failed, then));
        },
        held: () =>
        {
            (isOpen, waitsForDisk) = (false, true);
            FollowTheDisk();
        }));

    // While saving fails the button says that it must work first; the notice of it says why.
    private void FollowTheDisk()
    {
        if (!isOpen && !waitsForDisk)
            return;
        var canSave = !waitsForDisk && !Store.IsFailing;
        rewardButton.Interactable = isOpen && canSave;
        rewardButton.Caption.Says(canSave ? TextId.Complete : TextId.SaveFirst);
    }

    private void CheckIn(Claim claim, Action failed, Action then)
    {
        if (claim.Words is not [var day, var prize] || !int.TryParse(prize, out var stars))
        {
            claim.Drop();
            RequestState(failed);
            return;
        }
        RequestCheckIn(day, paid: () => Reward(claim, AnsweredStars() ?? stars, then), failed, refused: () =>
        {
            // The server had none to give that day, so nothing was taken; the calendar shows why.
            claim.Drop();
            refused = true;
            noAnswer.Says(TakenText).Show();
            RequestState(failed);
        });
    }

    private void Reward(Claim claim, int stars, Action then)
    {
        if (!claim.Settle(() =>
        {
            OnPaid();
            GameData.Instance.AddNormalStar(stars);
        }))
            return;
        GameController.DontBackBtn = true;
        Prize.Earned(stars).Announce(titleText: RewardTitleText, then: () =>
        {
            GameController.DontBackBtn = false;
            then();
        });
    }

    private void Ask(Action<Action> request)
    {
        (rewardButton.Interactable, noAnswer.IsShown, isOpen) = (false, false, false);
        noAnswer.Says(NoAnswerText);
        UIBlock.ShowSpinner();
        request(noAnswer.Show);
    }
}
