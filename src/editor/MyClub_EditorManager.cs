using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Protocol;
using Zindora.Ui;
using Zindora.Ui.Dialogs;

namespace Zindora.Editor;

/// <summary>The selector that was opened last in this edit mode.</summary>
public enum MyClub_CustomType
{
    None = 0,
    FieldDeco = 1,
    Cluber = 2,
    DJ = 3,
    Prop = 4,
}

/// <summary>The editor's shell: edit mode, its main menu, and what opens from there.</summary>
public sealed partial class MyClub_EditorManager : SceneSingleton<MyClub_EditorManager>
{
    private const float ArrowWhileIn = 90;
    private const float ArrowWhileOut = 270;

    private bool isEditing;

    /// <summary>Edit mode is on: its screens answer the back key themselves, and so does a question asked over them.</summary>
    public static bool IsEditing => Instance is { isEditing: true };

    public MyClub_CustomType CurrentCustomType { get; private set; }
    public bool IsPackageHolderOn { get; private set; }

    /// <summary>Saves the own club, and the game after it, without waiting for either.</summary>
    public static void SaveClub()
    {
        if (GameController.UseSave)
            ServerManager.Instance.SaveCustomData(_ => CloudBackup.Send(withClub: false));
    }

    /// <summary>Saves the own club and fetches it back, which is how the arcade machine learns of its score board.</summary>
    public static void SaveClubAndFetch(Action? answered = null) => ServerManager.Instance.SaveCustomData(reply =>
    {
        answered?.Invoke();
        if (reply.result == ResultCode.Success)
            GameController.GetMyClubServerData();
    });

    public void OnEditMode_Start()
    {
        (GameController.DontBackBtn, isEditing) = (true, true);
        MainMenu.Show();
        diamondBar.Show();
        CheckPackage();
        SlidePackages(isIn: true);
        EventType_MC.EditMode_Start.Send();
    }

    public void OnEditMode_End()
    {
        SaveClub();
        (GameController.DontBackBtn, isEditing) = (false, false);
        MainMenu.Hide();
        diamondBar.Hide();
        UIController.Current.ShowHud();
        GM.Current.CameraMoveController.CaptureModeOff();
        CurrentCustomType = MyClub_CustomType.None;
        EventType_MC.EditMode_End.Send();
    }

    public void OnClick_FieldDeco() => Open(MyClub_CustomType.FieldDeco, MC_FieldSelector);

    public void OnClick_CluberDeco() => Open(MyClub_CustomType.Cluber, MC_CluberSelector);

    public void OnClick_DJDeco() => Open(MyClub_CustomType.DJ, MC_DJSelector);

    public void OnClick_PropDeco() => Open(MyClub_CustomType.Prop, MC_PropSelector);

    public void OnClick_CloseButton() => OnEditMode_End();

    public void OnClick_DiamondShopButton() => MyClub_DiamondShopPopup.Show();

    public void OnClick_PackageOnOff() => SlidePackages(!IsPackageHolderOn);

    public void OnClick_PackageButton(MyClub_PackageType type)
    {
        MyClub_PackagePopup.Show();
        MyClub_PackagePopup.SetData(type, CheckPackage);
    }

    /// <summary>Takes away the buttons of packages that have nothing left to give.</summary>
    public void CheckPackage()
    {
        foreach (var (type, button) in Enum.GetValues<MyClub_PackageType>().Zip(PackageButtons))
            button.IsShown = !GameData.Instance.OwnsPackage(type);
        PackageHolder.IsShown = Array.Exists(PackageButtons, button => button.IsShown);
    }

    public void OnPreviewCartPopup(IReadOnlyList<MyClub_BaseModel> previewList, Action callback)
    {
        MyClub_PreviewCartPopup.SetData(previewList, callback);
        MyClub_PreviewCartPopup.Show();
    }

    public void OnPreviewDepth()
    {
        MainMenu.Hide();
        PreviewDepth.Show();
    }

    public void OnClick_PreviewClose()
    {
        PreviewDepth.Hide();
        MainMenu.Show();
        SlidePackages(isIn: true);
        EventType_MC.PackagePreview_End.Send();
        EventType_MC.DJ_Change_Mode_End.Send();
        BGMController.Instance?.MyClubBGM_Refresh(0);
    }

    public void OnDotDrawBoard() => DotDrawController.Show();

    public void OnClick_DotCloseButton()
    {
        if (!DotDrawController.HasChangedDraw)
        {
            DotDrawController.Hide();
            return;
        }
        UIController.Current.Ask(
            Texts.GetMCText(EditorTableText.PaintBoard), EditorText.CloseWithoutSaving,
            DialogPicture.Error, DotDrawController.Hide);
    }

    // Login has kept edits that the server never got; they can be sent as soon as the lists are loaded.
    protected override void OnStart()
    {
        if (UnsentClub.IsMarked)
            ServerManager.WhenReachable(() => SaveClubAndFetch());
    }

    private void Open(MyClub_CustomType type, Widget selector)
    {
        CurrentCustomType = type;
        MainMenu.Hide();
        selector.Show();
    }

    private void SlidePackages(bool isIn)
    {
        IsPackageHolderOn = isIn;
        PackageOnOffButton.Icon.Turned(isIn ? ArrowWhileIn : ArrowWhileOut);
        if (isIn)
            packageSlide.Open();
        else
            packageSlide.Close();
    }
}
