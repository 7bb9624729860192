using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Ui.Settings;

namespace Zindora.Core.StartUp;

// The end of an account move whose answer was lost.
public sealed partial class LogoController
{
    /// <summary>
    /// The account that an unheard move asked for has come to this device: its own game gives way as the answer would have made it,
    /// so that the next start restores the moved one.
    /// </summary>
    public void FinishMove()
    {
        Log.Info("The account move that went unanswered has happened.");
        // The texts are read before the club would read them, so that the farewell speaks the player's language.
        if (!TryLoad(MultiText.Instance.Init))
            return;
        SavedGame.Wipe();
        SetBlockDialog(new StartUpMessage(
            Texts.GetText(UISetting_TransferAccount.TitleText), Texts.GetText(UISetting_TransferAccount.MovedText)));
    }
}
