using Zindora.Core.Device;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Economy;
using Zindora.Engine.Text;
using Zindora.Protocol;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Core.Hub;

/// <summary>What follows the offline earnings: the attendance boards that are due, then the server's gifts one by one.</summary>
public sealed class OpeningChain
{
    public const string GiftClaimKey = "gift_claim";

    private Queue<GiftData> gifts = [];

    private static bool CanAskServer => NetworkStateChecker.IsOnline && GameController.UseSave;

    public void CheckDailyBonus()
    {
        ShowAttendance(() => Show7DayAttendance(CheckServerGift));
        if (!GameController.UseSave)
            return;
        ServerManager.WhenReachable(() =>
        {
            if (Store.GetBool(ConstKey.GetFacebookData))
                Store.SetBool(ConstKey.GetFacebookData, false);
            else
                CloudBackup.Send(withClub: true);
        });
    }

    /// <summary>A new day in an open club brings the board alone: no save and no gifts.</summary>
    public void MidnightReset() => UIController.Current.OnPopup_Attendance(true);

    /// <summary>A negative count is a deduction, and stops at nothing left.</summary>
    public static void Apply(GiftData gift)
    {
        var data = GameData.Instance;
        if (gift.type == GiftType.Diamond)
            data.AddDiamonds(gift.count);
        else if (gift.type == GiftType.Star && gift.count >= 0)
            data.AddNormalStar(gift.count);
        else if (gift.type == GiftType.Star)
            data.ConsumeStar((int)Math.Min(-(long)gift.count, data.TotalStar.Value));
    }

    /// <summary>The player has closed a gift's dialog: it is given once the server has struck it off.</summary>
    public void TakeGift(GiftData gift) => Take(gift, then: GetGift);

    // A check-in whose answer never came is paid, or refused, when its calendar opens.
    private static void ShowAttendance(Action next)
    {
        var isDue = GameController.IsAttendCheckActive || GM.Current.UIAttendance.HasUnpaidCheckIn;
        GameController.IsAttendCheckActive = false;
        if (!isDue)
        {
            next();
            return;
        }
        GM.Current.UIAttendance.SetDisableCallback(next);
        UIController.Current.OnPopup_Attendance(true);
    }

    private static void Show7DayAttendance(Action next)
    {
        var isDue = GameController.IsAttend7DayCheckActive || GM.Current.Popup_7DayAttendance.HasUnpaidCheckIn;
        GameController.IsAttend7DayCheckActive = false;
        if (!isDue)
        {
            next();
            return;
        }
        GM.Current.Popup_7DayAttendance.SetDisableCallback(next);
        UIController.Current.OnPopup_Attendance_7Day(true);
    }

    private static Claim ClaimOf(GiftData gift) => new(GiftClaimKey, gift.id, gift.type, gift.count);

    /// <summary>A gift asked for in an earlier run, whose answer never came. Its title and message were shown then.</summary>
    private static GiftData? Unanswered()
    {
        if (Claim.Pending(GiftClaimKey)?.Words is not [var id, var type, var count])
            return null;
        return int.TryParse(id, out var giftId) && int.TryParse(count, out var amount) ? new() { id = giftId, type = type, count = amount } : null;
    }

    // Asked for only once its claim is on the disk, so that a kill cannot lose what the server has struck off.
    private static void Take(GiftData gift, Action then)
    {
        var claim = ClaimOf(gift);
        GM.Current.Run(claim.AskOnceNoted(ask: () => Ask(gift, claim, then)));
    }

    // A failure ends the chain, and the client releases the blocker. A refusal says that it was never given.
    private static void Ask(GiftData gift, Claim claim, Action then)
    {
        UIBlock.ShowSpinner();
        ServerManager.Instance.GetGiftComplete(gift.id, () =>
        {
            UIBlock.Release();
            claim.Settle(() => Apply(gift));
            then();
        }, refused: () =>
        {
            claim.Drop();
            then();
        });
    }

    private void CheckServerGift()
    {
        if (!CanAskServer)
            return;
        if (Unanswered() is { } unanswered)
        {
            Take(unanswered, then: CheckServerGift);
            return;
        }
        ServerManager.Instance.GetGiftListData(reply =>
        {
            gifts = new(reply.result == ResultCode.Success ? reply.gift : []);
            GetGift();
        });
    }

    // While saving fails the next gift waits, since closing its dialog asks for it.
    private void GetGift()
    {
        if (GM.Instance is { } hub && gifts.Count > 0)
            hub.After(Wait.Until(static () => !Store.IsFailing), TellOfGift);
    }

    private void TellOfGift()
    {
        if (!gifts.TryDequeue(out var gift))
            return;
        var picture = gift.type == GiftType.Star ? DialogPicture.Stars
            : gift.type == GiftType.Diamond ? DialogPicture.Diamonds : DialogPicture.Warning;
        UIController.Current.Tell(Markup.Escape(gift.title), Markup.Escape(gift.message), DialogPicture.At(picture), () => TakeGift(gift));
    }
}
