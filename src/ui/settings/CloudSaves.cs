using Zindora.Art;
using Zindora.Core.Hub;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Text;
using Zindora.Protocol;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Effects;

namespace Zindora.Ui.Settings;

/// <summary>Copies the game to the server and back. Either way the player is first shown the date of the server's copy.</summary>
public sealed class CloudSaves(FadeScene wipe)
{
    private const int LoadTitleText = 637;
    private const int LoadQuestionText = 638;
    private const int NoSaveText = 639;
    private const int SaveTitleText = 640;
    private const int SaveQuestionText = 641;
    private const int SavedText = 642;
    private const int DamagedText = 4063;
    private const int TakenBackText = 5526;

    private static UIController Ui => UIController.Current;

    public static void OnClick_SaveButton() => Fetch((_, savedAt) =>
    {
        if (savedAt is { } time)
            Confirm(SaveTitleText, SaveQuestionText, time, Save);
        else
            Save();
    });

    /// <summary>
    /// Uploads the game as it is this moment, and the own club, which carries the diamonds. The player waits. What damage reset
    /// here is first taken from the server's copy, which still holds it, and is never sent over it.
    /// </summary>
    public static void Upload(Action done)
    {
        UIBlock.ShowSpinner();
        Autosave.Now();
        if (LostValues.Find())
            ServerManager.Instance.LoadGameData(copy => SettleThenUpload(copy, done), Account.ReportFailure);
        else
            Send(done);
    }

    public void OnClick_LoadButton() => Fetch((save, savedAt) =>
    {
        if (savedAt is { } time)
            Confirm(LoadTitleText, LoadQuestionText, time, () => wipe.Play(() => Load(save)));
        else
            Ui.Tell(LoadTitleText, NoSaveText, DialogPicture.Error);
    });

    private static void Fetch(Action<SaveGameData, DateTime?> fetched)
    {
        UIBlock.ShowSpinner();
        ServerManager.Instance.LoadGameData(save =>
        {
            UIBlock.Release();
            fetched(save, GameSnapshot.SavedAt(save));
        }, Account.ReportFailure);
    }

    private static void Send(Action done)
    {
        var server = ServerManager.Instance;
        server.SaveGameData(() => server.SaveCustomData(Account.IfAccepted(done), Account.ReportFailure), Account.ReportFailure);
    }

    // A copy that lacks them cannot give them back, so the values as they are go up. One that holds them gives them to a club
    // started again, and the player asks once more.
    private static void SettleThenUpload(SaveGameData copy, Action done)
    {
        if (copy.result != ResultCode.Success)
        {
            Account.ReportFailure();
            return;
        }
        if (!LostValues.WouldOverwrite(copy))
        {
            LostValues.TakeFrom(copy);
            Send(done);
            return;
        }
        UIBlock.Release();
        Ui.Tell(TextId.Oops, TakenBackText, DialogPicture.Error, () => SavedGame.TakeLostValues(copy));
    }

    private static void Save() => Upload(() =>
    {
        UIBlock.Release();
        Ui.Tell(SaveTitleText, SavedText, Icons.CloudSave);
    });

    private static void Load(SaveGameData save)
    {
        if (!SavedGame.LoadFromCloud(save))
            Ui.Tell(LoadTitleText, DamagedText, DialogPicture.Error);
    }

    private static void Confirm(int title, int question, DateTime savedAt, Action yes) => Ui.Ask(
        title, FormattableString.Invariant($"{Texts.GetText(question)}\n{savedAt:yyyy/MM/dd HH:mm}"),
        DialogPicture.Error, yes);
}
