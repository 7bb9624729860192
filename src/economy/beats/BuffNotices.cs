/*
 * Puts up the countdown notice of a timed bonus, running to the moment passed as end. A notice is
 * cancelled by its text, so a replacement has to rebuild the text the old one showed. Replace does
 * both steps where the text is fixed; AutoTap and DoubleTap cancel for themselves, and Fever
 * cancels nothing.
 */
using System.Globalization;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Ui.Notices;
using static Zindora.Core.Tables.Table_GiftAds;

namespace Zindora.Economy.Beats;

/// <summary>The countdown notice of each timed buff. A buff that is extended replaces its old notice.</summary>
internal static class BuffNotices
{
    private const int DoubleTapText = 669;
    private const int BoostText = 931;
    private const int AutoTapsPerSecond = 10;

    public static void Boost(double end) => Replace(NoticeIcon.BeatX2, BoostText, end);

    public static void AdsDoubleTap(double end) => Replace(NoticeIcon.ClubMenu("main_club_beatx2_thum"), TextId.DoubleTap, end);

    public static void AdsDoubleSec(double end) => Replace(NoticeIcon.ClubMenu("main_club_cockx2_thum"), TextId.DoubleSec, end);

    public static void Fever(double end) => Notice.Countdown(NoticeIcon.Fever, () => Texts.GetText(TextId.Fever), TextId.Fever, end);

    public static void AutoTap(double end)
    {
        var description = GiftDescription(GiftType.AutoTap);
        Notice.Cancel(Texts.Format(description, ""), animated: true);
        Notice.Countdown(NoticeIcon.AutoTap, () => Notice.AutoTapText(AutoTapsPerSecond), description, end);
    }

    /// <summary>
    /// The shown text contains the minutes, so the old notice is found only with the minutes it was
    /// put up with: going from 10 to 20, the text for 10 is cancelled and the one for 20 counts
    /// down.
    /// </summary>
    public static void DoubleTap(double end, double previousMinutes, double minutes)
    {
        Notice.Cancel(LocalizeDoubleTap(previousMinutes), animated: true);
        Notice.Countdown(NoticeIcon.BeatX2, () => LocalizeDoubleTap(minutes), GiftDescription(GiftType.DoubleTap), end);
    }

    private static void Replace(Picture? icon, int text, double end)
    {
        Notice.Cancel(Texts.GetText(text), animated: false);
        Notice.Countdown(icon, () => Texts.GetText(text), text, end);
    }

    private static string LocalizeDoubleTap(double minutes) =>
        Texts.Format(DoubleTapText, minutes.ToString("0", CultureInfo.InvariantCulture));

    /// <summary>
    /// First throws if the table holds no row of that type.
    /// </summary>
    private static int GiftDescription(GiftType type) =>
        TableManager.Instance.tableGiftAds.GetList().First(row => row.Type == type).Description;
}
