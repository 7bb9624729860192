using Zindora.Economy;

namespace Zindora.Ui.Menu;

/// <summary>
/// Offers the clubber list only in the newest chapter. The menu does without it, since an earlier chapter's clubbers
/// must stay for sale.
/// </summary>
public sealed class UICluberPanel(Widget content, Widget listPanel) : UIPanelInit(content)
{
    protected override void OnEnable()
    {
        listPanel.IsShown = GameData.Instance.FieldChapter.Value == GameData.Instance.Chapter.Value;
        if (listPanel.IsShown)
            StartAnimation();
    }
}
