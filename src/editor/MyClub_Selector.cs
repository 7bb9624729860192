using Zindora.Editor.Models;

namespace Zindora.Editor;

/// <summary>What each of the editor's four selectors does when it is first shown.</summary>
public interface IMyClub_Selector
{
    void ButtonAddListener();

    void DefaultSelect();

    void CreateSlot();
}

/// <summary>A screen that takes the place of the editor's main menu until it is closed.</summary>
public abstract class MyClub_Selector : Widget, IMyClub_Selector
{
    public abstract void ButtonAddListener();

    public abstract void CreateSlot();

    /// <summary>A bar of tabs starts on its first by itself.</summary>
    public virtual void DefaultSelect()
    {
    }

    public abstract void OnClick_Close();

    protected override void OnCreate() => this.OnBack(OnClick_Close);

    protected override void OnStart()
    {
        ButtonAddListener();
        CreateSlot();
        DefaultSelect();
    }

    protected void BackToMainMenu()
    {
        Hide();
        MyClub_EditorManager.Current.MainMenu.Show();
    }

    /// <summary>Offers what is still being tried out for sale, drops what stays unbought, and then closes.</summary>
    protected static void SettlePreviews(IEnumerable<MyClub_BaseModel> items, Action closeProcess)
    {
        var previews = items.Where(item => item.UIState == MyClub_SlotUIState.Preview).ToList();
        if (previews.Count == 0)
        {
            closeProcess();
            return;
        }
        MyClub_EditorManager.Current.OnPreviewCartPopup(previews, () =>
        {
            previews.ForEach(item => item.UIState = item.RestingState);
            closeProcess();
        });
    }
}
