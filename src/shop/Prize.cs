using Zindora.Art;
using Zindora.Core.Hub;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Shop;

/// <summary>
/// A reward and the message that tells of it. Every reward is paid through <see cref="Pay(Action)"/>, which writes it to the disk at
/// once, since what earned it cannot be done again; what is left is to tell the player, here or in the caller's own way.
/// </summary>
/// <param name="IsEarned">Stars that play has earned, which come with a fanfare in a box of the usual size, rather than a gift.</param>
public sealed record Prize(string Text, Picture? Picture, bool IsEarned = false)
{
    public const int PictureSide = 178;

    public static Picture BeatsPicture => Pictures.Get("pop up/popup_beat");

    /// <summary>
    /// The one way in which a reward is paid: it reaches the disk in one write with whatever marks it taken, which the caller sets
    /// before or inside <paramref name="pay"/>.
    /// </summary>
    public static void Pay(Action pay)
    {
        pay();
        Autosave.NowInPlay();
    }

    /// <summary>Free stars for a caller that tells of them in its own way.</summary>
    public static void AddStars(int stars) => Pay(() => GameData.Instance.AddNormalStar(stars));

    public static void AddDiamonds(int diamonds) => Pay(() => GameData.Instance.AddDiamonds(diamonds));

    public static void AddBeats(BigInteger beats) => Pay(() => GameData.Instance.BeatModel.Amount.Value += beats);

    public static Prize PayStars(int stars, int text = TextId.GotStars) =>
        Paid(() => GameData.Instance.AddNormalStar(stars), new(Texts.Format(text, stars), DialogPicture.StarPile));

    /// <summary>Stars that a check-in, a mission or the tutorial has paid by its own rules.</summary>
    public static Prize Earned(int stars, int text = TextId.StarsAreYours) =>
        new(Texts.Format(text, stars), DialogPicture.StarPile, IsEarned: true);

    public static Prize PayEarned(int stars, int text = TextId.StarsAreYours) =>
        Paid(() => GameData.Instance.AddNormalStar(stars), Earned(stars, text));

    /// <summary>Pays what that many seconds earn.</summary>
    public static Prize PayBeats(double seconds, int text)
    {
        var beats = GameData.Instance.BeatModel;
        var amount = beats.GetRewardBeat(seconds);
        return Paid(() => beats.Amount.Value += amount, new(Texts.Format(text, Generator.ChangeABC(amount)), BeatsPicture));
    }

    public static Prize PayDiamonds(int diamonds) =>
        Paid(() => GameData.Instance.AddDiamonds(diamonds), new(Texts.Format(TextId.GotDiamonds, diamonds), Icons.Diamond));

    /// <param name="then">Runs however the message is dismissed, the back key included.</param>
    public void Announce(Action? then = null, int titleText = TextId.Reward)
    {
        if (IsEarned)
            SoundManager.Instance?.Play(SoundId.Bonus);
        UIController.Current.Tell(titleText, Text, Picture, then, IsEarned ? 0 : PictureSide);
    }

    private static Prize Paid(Action pay, Prize prize)
    {
        Pay(pay);
        return prize;
    }
}
