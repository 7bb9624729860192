using Zindora.Art;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Shop;

/// <summary>What an ad has just paid. Making one pays it; all that is left is to tell the player.</summary>
public sealed record Prize(string Text, Picture? Picture)
{
    public const int PictureSide = 178;

    public static Picture StarsPicture => Pictures.Get("pop up/popup_star02");
    public static Picture BeatsPicture => Pictures.Get("pop up/popup_beat");

    public static Prize PayStars(int stars, int text = ShopText.GotStars)
    {
        GameData.Instance.AddNormalStar(stars);
        return new(ShopText.Of(text, stars), StarsPicture);
    }

    /// <summary>Pays what that many seconds earn.</summary>
    public static Prize PayBeats(double seconds, int text)
    {
        var beats = GameData.Instance.BeatModel;
        var amount = beats.GetRewardBeat(seconds);
        beats.Amount.Value += amount;
        return new(ShopText.Of(text, Generator.ChangeABC(amount)), BeatsPicture);
    }

    public static Prize PayDiamonds(int diamonds)
    {
        GameData.Instance.Diamond.Value += diamonds;
        return new(ShopText.Of(ShopText.GotDiamonds, diamonds), Icons.Diamond);
    }

    public void Announce(Action? then = null) => UIController.Current.OnDialogBox(
        ShopText.Of(ShopText.Reward), Text, DialogBoxButtons.OK, _ => then?.Invoke(), Picture, PictureSide, PictureSide);
}
