/*
 * Leads from the main interface into the own club's edit mode, and shows the popup that reveals a
 * granted item. MyClub_Controller.Compose calls ComposeMyClub, which has to run before the first
 * reveal, as it creates that popup.
 */
using Zindora.Editor;
using Zindora.Editor.Reveal;

namespace Zindora.Ui;

// Where the main interface meets the own club.
public sealed partial class UIController
{
    private Popup_RandomCustomItemOpen popup_randomCustomItemOpen = null!;

    public void OnClick_UnderMenu_MyClubEditButton()
    {
        // While the menu is visible the tap does nothing, so edit mode does not start beneath it.
        if (InMenu.Owner.IsVisible)
            return;
        UpperMenu.Hide();
        UnderMenu.Hide();
        MyClub_EditorManager.Current.OnEditMode_Start();
    }

    /// <summary>Reveals an item that the caller has granted.</summary>
    public void OnCustomRandomPopup(string itemName, Picture? sprite, Action? callback) => After(Wait.NextStep, () =>
    {
        popup_randomCustomItemOpen.SetData(itemName, sprite, callback);
        popup_randomCustomItemOpen.Show();
    });

    internal void ComposeMyClub()
    {
        popup_randomCustomItemOpen = popup_dialogBase.Add("RandomItem", new Popup_RandomCustomItemOpen());
        cluberPanel.With(new MyClub_InMenuCluberPanelCheck(cluberPanelToggles[0], cluberPanelToggles[1], cluberIAPPanel));
    }
}
