using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Shop;

/// <summary>What an ad or a gift has just paid. Making one pays it; all that is left is to tell the player.</summary>
public sealed record Prize(string Text, Picture? Picture)
{
    public const int PictureSide = 178;

    public static Picture BeatsPicture => Pictures.Get("pop up/popup_beat");

    public static Prize PayStars(int stars, int text = TextId.GotStars)
    {
        GameData.Instance.AddNormalStar(stars);
        return new(Texts.Format(text, stars), DialogPicture.StarPile);
    }

    /// <summary>Pays what that many seconds earn.</summary>
    public static Prize PayBeats(double seconds, int text)
    {
        var beats = GameData.Instance.BeatModel;
        var amount = beats.GetRewardBeat(seconds);
        beats.Amount.Value += amount;
        return new(Texts.Format(text, Generator.ChangeABC(amount)), BeatsPicture);
    }

    public static Prize PayDiamonds(int diamonds)
    {
        GameData.Instance.Diamond.Value += diamonds;
        return new(Texts.Format(TextId.GotDiamonds, diamonds), Icons.Diamond);
    }

    public void Announce(Action? then = null, int titleText = TextId.Reward) => UIController.Current.OnDialogBox(
        Texts.GetText(titleText), Text, DialogBoxButtons.OK, _ => then?.Invoke(), Picture, PictureSide, PictureSide);
}
