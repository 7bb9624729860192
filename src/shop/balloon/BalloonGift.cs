/*
 * Draws a present from the gift table and pays it out. Pay has already granted the gift when it
 * returns; the Prize is what the caller announces, so call it once for each gift.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using static Zindora.Core.Tables.Table_GiftAds;

namespace Zindora.Shop.Balloon;

/// <summary>What is inside a balloon's present.</summary>
public static class BalloonGift
{
    private const int AutoTapText = 526;

    public static Table_GiftAds Draw() => Dice.Pick(TableManager.Instance.tableGiftAds.GetList());

    public static Prize Pay(Table_GiftAds gift)
    {
        var beats = GameData.Instance.BeatModel;
        switch (gift.Type)
        {
            case GiftType.Beat:
                return Prize.PayBeats(gift.Value, gift.Description);
            case GiftType.Star:
                return Prize.PayStars(gift.Value, gift.Description);
            case GiftType.AutoTap:
                beats.AddGiftAutoTapTime(gift.Value);
                return new(Texts.GetText(AutoTapText), Pictures.Get("pop up/popup_tap"));
            case GiftType.DoubleTap:
                beats.AddGiftDoubleTapTime(gift.Value);
                // The model takes the value as it stands, while the text names it in minutes.
                return new(Texts.Format(gift.Description, gift.Value / (int)Global.Min), Pictures.Get("pop up/popup_beatx2"));
            default:
                // An unknown type pays nothing and gives a prize without text or picture instead
                // of throwing.
                return new("", null);
        }
    }
}
