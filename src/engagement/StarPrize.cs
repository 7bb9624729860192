using Zindora.Core.Hub;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Engagement;

/// <summary>Free stars, and the dialog that announces them.</summary>
internal static class StarPrize
{
    /// <summary>Pays and saves at once, since what earned the stars cannot be done again.</summary>
    public static void Pay(int stars)
    {
        GameData.Instance.AddNormalStar(stars);
        Autosave.Instance?.Flush();
    }

    /// <param name="then">Runs however the dialog is dismissed.</param>
    public static void Announce(int stars, int titleText, Action? then = null, int messageText = TextId.StarsAreYours)
    {
        SoundManager.Instance?.Play(SoundId.Bonus);
        UIController.Current.Tell(titleText, Texts.Format(messageText, stars), DialogPicture.StarPile, then);
    }

    public static void Give(int stars, int titleText, Action? then = null)
    {
        Pay(stars);
        Announce(stars, titleText, then);
    }
}
