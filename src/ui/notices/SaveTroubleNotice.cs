using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Economy;

namespace Zindora.Ui.Notices;

/// <summary>
/// Tells the player that a part of their save could not be read, that it cannot be written while that lasts, and when it can again.
/// The log cannot be relied on for this: it is on the same disk.
/// </summary>
public sealed class SaveTroubleNotice : Component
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

    protected override void OnStart() => ScheduleRepeating(0, CheckSeconds, Check);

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
            var until = Generator.GetTime(YearSeconds);
            Notice.Countdown(Icons.Warning, static () => Texts.GetText(FailingText), FailingText, until, showsTime: false);
            return;
        }
        Notice.Cancel(Texts.GetText(FailingText), animated: true);
        Notice.Toast(Icons.Check, static () => Texts.GetText(WorkingText), WorkingText);
    }
}
