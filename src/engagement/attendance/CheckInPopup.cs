using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Attendance;

/// <summary>A calendar that the server keeps: it is asked for on opening, and its button works only while the server says so.</summary>
/// <remarks>
/// A check-in is noted before it is asked for, and paid once an answer comes. One whose answer never came is asked for again,
/// on its own day, the next time the calendar opens: the server answers a repeat of the day's check-in as it did the first time.
/// </remarks>
public abstract class CheckInPopup(int titleText) : Popup(titleText)
{
    private const int TimeLeftText = 441;
    private const int RewardTitleText = 530;
    private const int NoAnswerText = 5012;
    private const int TakenText = 5500;

    private ThickButton rewardButton = null!;
    private Label noAnswer = null!;
    private Action? disableCallback;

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
    protected abstract int Prize();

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
            .OnClick(() => Ask(failed => CheckIn(new Claim(ClaimKey, ServerManager.Today, Prize()).Note(), failed, Hide)));
        Body.UntilMidnight(TimeLeftText);
    }

    protected override void OnEnable()
    {
        rewardButton.Caption.Says(TextId.Complete);
        refused = false;

        // After an unanswered one is paid, the calendar stays for today's.
        if (Claim.Pending(ClaimKey) is { } unanswered)
            Ask(failed => CheckIn(unanswered, failed, then: () => Ask(RequestState)));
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
        rewardButton.Interactable = active == WireText.Yes && !refused;
        rewardButton.Caption.Says(rewardButton.Interactable ? TextId.Complete : TextId.Done);
        return rewardButton.Interactable;
    }

    private void CheckIn(Claim claim, Action failed, Action then)
    {
        if (claim.Words is not [var day, var prize] || !int.TryParse(prize, out var stars))
        {
            claim.Drop();
            RequestState(failed);
            return;
        }
        RequestCheckIn(day, paid: () => Reward(claim, stars, then), failed, refused: () =>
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
        StarPrize.Announce(stars, RewardTitleText, then: () =>
        {
            GameController.DontBackBtn = false;
            then();
        });
    }

    private void Ask(Action<Action> request)
    {
        (rewardButton.Interactable, noAnswer.IsShown) = (false, false);
        noAnswer.Says(NoAnswerText);
        UIBlock.ShowSpinner();
        request(noAnswer.Show);
    }
}
