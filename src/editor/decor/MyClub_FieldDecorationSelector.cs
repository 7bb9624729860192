/*
 * Lets the player try out decorations for the own club, on a sheet with one tab and one horizontal
 * list for each decoration category. Build makes the tabs, and both CreateSlot and
 * ButtonAddListener work on what it made, so it has to run before them. Tapping is left to the row
 * presenters, whose FieldDeco_Change event MyClub_FieldDeco answers by placing the item in the
 * room. Closing goes through SettlePreviews to CloseProcess, which undoes what OnEnable did to the
 * room.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor.Slots;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Decor;

/// <summary>Chooses the decorations, one tab for each place. The dancers leave meanwhile, so that the room can be seen.</summary>
public sealed class MyClub_FieldDecorationSelector : MyClub_Selector
{
    private const float SheetHeight = 382;
    private const float TabsHeight = 62;

    private readonly List<FieldDecoSelector> fieldDecoSelectors = [];
    private Button CloseButton = null!;
    private Label title = null!;

    public override void ButtonAddListener()
    {
        CloseButton.OnClick(OnClick_Close);
        foreach (var tab in fieldDecoSelectors)
            tab.button.OnChange(_ => Refresh());
    }

    public override void CreateSlot()
    {
        foreach (var item in GameData.Instance.MC_FieldDecoList)
        {
            // First throws when no tab matches, which cannot happen for a named category because
            // Build makes a tab for each enum value.
            var slot = fieldDecoSelectors.First(tab => tab.type == item.Category).content.Add(
                $"Deco{item.Index}", new MyClub_LargeListSlotView());
            slot.With(new MyClub_FieldDecoListSlotPresenter(slot, item));
        }
    }

    public override void DefaultSelect() => Refresh();

    /// <summary>
    /// CloseProcess is handed over, not called here, so SettlePreviews decides when the editor is
    /// left.
    /// </summary>
    public override void OnClick_Close() => SettlePreviews(GameData.Instance.MC_FieldDecoList, CloseProcess);

    protected override void Build()
    {
        var sheet = this.Sheet(SheetHeight);
        title = sheet.HeaderTitle();
        CloseButton = sheet.SheetClose();
        var tabs = sheet.Tabs("Tabs").Height(TabsHeight).Pad(5).Top(EditorParts.HeaderHeight).With(bar => bar.Spacing = 0);
        foreach (var category in Enum.GetValues<FieldDecoCategory>())
        {
            var list = sheet.Scroll($"{category}List", Axis.Horizontal, spacing: 0).Height(MyClub_LargeListSlotView.CardHeight).Bottom();
            var tab = tabs.Tab($"{category}Tab", icon: IconOf(category)).Shows(list);
            tab.Icon.Size(42).Parent!.Pad(0);
            fieldDecoSelectors.Add(new(category, tab, list.Content.Row(8)));
        }
    }

    /// <summary>
    /// CloseProcess shows BatchPoint again; a way out that bypassed it would leave the dancers
    /// hidden.
    /// </summary>
    protected override void OnEnable() => GM.Current.FieldController.BatchPoint.Hide();

    private static Picture IconOf(FieldDecoCategory category) => category switch
    {
        FieldDecoCategory.Stage => Icons.Stage,
        FieldDecoCategory.Statue_Set => Icons.Statue,
        FieldDecoCategory.Left_Wall => Icons.LeftWall,
        FieldDecoCategory.Right_Wall => Icons.RightWall,
        FieldDecoCategory.Cocktail_Bar => Icons.Cocktail,
        FieldDecoCategory.Ground => Icons.Floor,
        FieldDecoCategory.Ground_Sticker => Icons.Sparkle,
        FieldDecoCategory.Pillar => Icons.Pillar,
        FieldDecoCategory.Speaker => Icons.Speaker,
        _ => Icons.Lamp,
    };

    /// <summary>
    /// Tabs stand in enum order, so the caption texts must be numbered in that order too: the third
    /// tab gives FirstCategory + 2. With no tab on, FindIndex returns -1 and Max turns it into the
    /// first caption.
    /// </summary>
    private void Refresh() => title.Says(EditorText.FirstCategory + Math.Max(0, fieldDecoSelectors.FindIndex(tab => tab.button.IsOn)));

    private void CloseProcess()
    {
        // MyClub_FieldDeco answers by placing the selected decorations again, which replaces those
        // that were only tried out.
        EventType_MC.FieldDeco_Change_End.Send();
        BackToMainMenu();
        GM.Current.FieldController.BatchPoint.Show();
        GM.Current.FieldDJ.StartTalkProcess();
    }

    private sealed record FieldDecoSelector(FieldDecoCategory type, Tab button, Widget content);
}
