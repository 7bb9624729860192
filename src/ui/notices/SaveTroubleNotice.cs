using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Economy;

namespace Zindora.Ui.Notices;

/// <summary>
/// Tells the player that a part of their save could not be read, that it cannot be written while that lasts, and when it can again.
/// The log cannot be relied on for this: it is on the same disk.
/// </summary>
/// <param name="failing">The strip that says that saving fails, which stays over popups.</param>
public sealed class SaveTroubleNotice(UIGameNotice failing) : Component
{
    private const int DamagedText = 5520;
    private const int FailingText = 5521;
    private const int WorkingText = 5522;
    private const double CheckSeconds = 0.5;

    // A popup would cover the notice of damage, which passes: it waits for a moment free of them, not the gap between two.
    private const int FreeChecksBeforeDamage = 3;

    // The failure's notice has no end of its own: it goes when a write succeeds.
    private const double YearSeconds = 365 * Global.Day;

    private int freeChecks;
    private bool isFailureShown;

    private static bool IsPopupOpen => UIController.Instance is { } ui && (ui.popup.IsOpen || ui.popup_dialogBase.IsOpen);

    protected override void OnStart() => ScheduleRepeating(0, CheckSeconds, Check);

    // The notice stands in the column of notices, and over the popups while one is open, which would cover the column.
    protected override void OnUpdate()
    {
        // Once saving works again the strip can only be saying so, and goes by itself.
        if (!isFailureShown && failing.IsShown)
            return;
        var isOverPopups = isFailureShown && IsPopupOpen;
        if (isOverPopups == failing.IsShown)
            return;
        if (isOverPopups)
        {
            Notice.Cancel(Texts.GetText(FailingText), animated: false);
            failing.ShowNotice(Icons.Warning, Texts.GetText(FailingText), isNotFade: true, Generator.GetTime(YearSeconds),
                static (message, _) => message.Msg = Texts.GetText(FailingText), FailingText, isVisible: false);
        }
        else
        {
            failing.ForceClose(isNoAnimation: true);
            if (isFailureShown)
                ShowInColumn();
        }
    }

    private static void ShowInColumn() => Notice.Countdown(
        Icons.Warning, static () => Texts.GetText(FailingText), FailingText, Generator.GetTime(YearSeconds), showsTime: false);

    private void Check()
    {
        freeChecks = UIController.Instance is { IsPlayerBusy: false } ? freeChecks + 1 : 0;
        if (freeChecks >= FreeChecksBeforeDamage && Store.TakeDamageNews())
            Notice.Toast(Icons.Info, static () => Texts.GetText(DamagedText), DamagedText);
        if (Store.IsFailing == isFailureShown)
            return;
        isFailureShown = !isFailureShown;
        if (isFailureShown)
        {
            failing.ForceClose(isNoAnimation: true);
            if (!IsPopupOpen)
                ShowInColumn();
            return;
        }
        Notice.Cancel(Texts.GetText(FailingText), animated: true);

        // Where the trouble was told, over the popups or in the column, so is its end.
        if (failing.IsShown)
            failing.ShowNotice(Icons.Check, Texts.GetText(WorkingText), isNotFade: false, UIGameNoticeManager.StandardCloseTime,
                static (message, _) => message.Msg = Texts.GetText(WorkingText), WorkingText, isVisible: true);
        else
            Notice.Toast(Icons.Check, static () => Texts.GetText(WorkingText), WorkingText);
    }
}
