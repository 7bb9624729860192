using Zindora.Core.Text;

namespace Zindora.Ui.Notices;

/// <summary>How buffs and skills announce themselves. A text is given as a function so that it can follow a change of language.</summary>
internal static class Notice
{
    private const int TapsPerSecondText = 521;

    public static string AutoTapText(object tapsPerSecond) => Texts.Format(TapsPerSecondText, tapsPerSecond);

    public static void Toast(Picture? icon, Func<string> text, int textId) =>
        UIGameNoticeManager.Instance?.ShowMessage(icon, text(), Rewording(text), textId);

    public static void Countdown(Picture? icon, Func<string> text, int textId, double endTime, bool showsTime = true) =>
        UIGameNoticeManager.Instance?.ShowMessage(icon, text(), endTime, Rewording(text), textId, showsTime);

    /// <summary>Closes the first open notice that contains the text.</summary>
    public static void Cancel(string text, bool animated) => UIGameNoticeManager.Instance?.CancelNotice(text, isNoAnimation: !animated);

    private static LocalizeCallback Rewording(Func<string> text) => (message, _) => message.Msg = text();
}
