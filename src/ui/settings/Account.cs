using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Protocol;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Settings;

/// <summary>Giving the account up, and what every dealing with it has in common.</summary>
public static class Account
{
    private const int LeaveQuestionText = 661;
    private const int LeftText = 663;
    public const int ResetTitleText = 938;
    private const int ResetQuestionText = 939;
    private const int ServerTroubleText = 4062;
    private const double RestartDelay = 0.1;

    private static UIController Ui => UIController.Current;

    /// <summary>Goes ahead if there is a server and an account on it.</summary>
    public static void IfUsable(Action action)
    {
        if (!NetworkStateChecker.IsOnline)
            return;
        if (GameController.UseSave)
            action();
        else
            Ui.Tell("Debug mode", "this only work for live version.", DialogPicture.Error);
    }

    /// <summary>The end of a request that failed or was refused.</summary>
    public static void ReportFailure()
    {
        UIBlock.Release();
        UIController.Instance?.Tell(TextId.Oops, ServerTroubleText, DialogPicture.Error);
    }

    /// <summary>Goes on after a reply that says yes, and reports any other.</summary>
    public static Action<Result_ReturnData> IfAccepted(Action next) => reply =>
    {
        if (reply.result == ResultCode.Success)
            next();
        else
            ReportFailure();
    };

    /// <summary>
    /// Deletes everything stored here. Nothing is saved from then on, so the game ends however the farewell is dismissed.
    /// </summary>
    public static void WipeAndQuit(Words title, Words farewell, Picture? picture)
    {
        Wipe();
        UIBlock.Release();
        Ui.Tell(title, farewell, picture, GameController.AppQuit);
    }

    public static void OnClick_LeaveAccountButton() => Ui.Ask("", LeaveQuestionText, DialogPicture.Exit, LeaveAccountStep2);

    public static void OnClick_ResetButton() =>
        Ui.Ask(ResetTitleText, ResetQuestionText, DialogPicture.Exit, () => Leave(() =>
        {
            Wipe();
            Ui.After(Wait.Seconds(RestartDelay), AndroidAppRestart.AppRestart);
        }));

    private static void LeaveAccountStep2() => Ui.OnLeaveAccount(UIController.When(DialogBoxResult.OK, () => Leave(LeaveAccountStep3)));

    private static void LeaveAccountStep3() => WipeAndQuit("", LeftText, DialogPicture.Exit);

    private static void Leave(Action left)
    {
        UIBlock.ShowSpinner();
        ServerManager.Instance.LeaveAccount(left, ReportFailure);
    }

    private static void Wipe()
    {
        // Closed first, or the settings would store themselves again afterwards.
        Ui.popup.CloseAll();
        SavedGame.Wipe();
    }
}
