using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Protocol;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Attendance;

/// <summary>A calendar that the server keeps: it is asked for on opening, and its button works only while the server says so.</summary>
public abstract class CheckInPopup(int titleText) : Popup(titleText)
{
    private const int TimeLeftText = 441;
    private const int RewardTitleText = 530;
    private const int NoAnswerText = 5012;

    private ThickButton rewardButton = null!;
    private Widget noAnswer = null!;
    private Action? disableCallback;

    /// <summary>What follows the next time it closes.</summary>
    public void SetDisableCallback(Action callback) => disableCallback = callback;

    protected abstract void BuildCalendar();

    protected abstract void RequestState(Action failed);

    protected abstract void RequestCheckIn(Action failed);

    protected sealed override void Build()
    {
        base.Build();
        OnClose(Hide).Panel.Width(596);
        CloseButton.Right(-6);
        Body.Spacing = 14;
        BuildCalendar();
        noAnswer = Body.Label(NoAnswerText, Theme.Small with { Color = Theme.Gold }).Named("NoAnswer").FillWidth();
        rewardButton = Body.Button("CheckIn").WithIcon(Icons.Gift).Width(320).OnClick(() => Ask(RequestCheckIn));
        Body.UntilMidnight(TimeLeftText);
    }

    protected override void OnEnable()
    {
        rewardButton.Caption.Says(TextId.Complete);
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
        rewardButton.Interactable = active == WireText.Yes;
        rewardButton.Caption.Says(rewardButton.Interactable ? TextId.Complete : TextId.Done);
        return rewardButton.Interactable;
    }

    protected void Reward(int stars)
    {
        GameController.DontBackBtn = true;
        StarPrize.Give(stars, RewardTitleText, then: () =>
        {
            GameController.DontBackBtn = false;
            Hide();
        });
    }

    private void Ask(Action<Action> request)
    {
        (rewardButton.Interactable, noAnswer.IsShown) = (false, false);
        UIBlock.ShowSpinner();
        request(noAnswer.Show);
    }
}
