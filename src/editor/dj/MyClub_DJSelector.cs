/*
 * Runs the sheet on which the player picks a DJ, a booth and a track and writes the DJ's lines.
 * Build registers one tab and one content widget per type in djDecoSelectors, and CreateSlot then
 * adds a row for each model to the content of its type. Each row gets a presenter that handles its
 * own input, while this class only reorders or filters the rows of the open tab. OnEnable and
 * CloseProcess bracket the session with the DJ_Change_Mode_Start and DJ_Change_Mode_End events.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Editor.Slots;
using Zindora.Protocol;
using Zindora.Scene.Cameras;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Dj;

/// <summary>Chooses the DJ, the booth and the music, and takes down what the DJ says.</summary>
public sealed class MyClub_DJSelector : MyClub_Selector
{
    private const float SheetHeight = 470;
    private const int Columns = 4;

    /// <summary>
    /// Filled by Build; the indexers in CreateSlot throw for a type that has no tab.
    /// </summary>
    private readonly Dictionary<MyClub_DJType, DJDecoSelector> djDecoSelectors = [];
    private Button CloseButton = null!;

    public override void ButtonAddListener()
    {
        CloseButton.OnClick(OnClick_Close);
        foreach (var tab in djDecoSelectors.Values)
            tab.button.OnChange(_ => SetSlotSibling());
    }

    public override void CreateSlot()
    {
        foreach (var item in GameData.Instance.MC_DJList)
            AddRow(djDecoSelectors[item.Type].content, item);
        foreach (var line in GameData.Instance.MC_DJTalkList)
        {
            var field = djDecoSelectors[MyClub_DJType.DJTalk].content
                .Field($"Talk{line.Index}", EditorText.TalkPlaceholder, SaveLimits.TalkLine).FillWidth().Height(64);
            field.With(new MyClub_DJTalkPresenter(field, line));
        }
    }

    public override void DefaultSelect() => SetSlotSibling();

    /// <summary>
    /// Leaving waits for SettlePreviews, which receives CloseProcess as its continuation.
    /// </summary>
    public override void OnClick_Close() => SettlePreviews(GameData.Instance.MC_DJList, CloseProcess);

    /// <summary>Leaves in the open list only what is owned, and the booths that are for sale.</summary>
    public void SetSlotEnable()
    {
        foreach (var row in FocusedRows<ISlotEnable>())
            row.SetEnable();
    }

    protected override void Build()
    {
        var sheet = this.Sheet(SheetHeight);
        var tabs = sheet.HeaderTabs();
        CloseButton = sheet.SheetClose();
        AddTab(MyClub_DJType.DJ, EditorText.Dj, Icons.Dj, list => list.Grid(Columns, MyClub_LargeListSlotView.CardWidth, 180, 8));
        AddTab(MyClub_DJType.Booth, EditorText.Booth, Icons.Booth,
            list => list.Grid(Columns, MyClub_LargeListSlotView.CardWidth, MyClub_LargeListSlotView.CardHeight, 8));
        // Music and talk rows go straight into the list's own content, without a grid.
        AddTab(MyClub_DJType.Music, EditorText.Music, Icons.Music, list => list);
        AddTab(MyClub_DJType.DJTalk, EditorText.Talk, Icons.Talk, list => list);

        void AddTab(MyClub_DJType type, int caption, Picture icon, Func<Widget, Widget> content)
        {
            var list = sheet.List($"{type}List", spacing: 8).FillHeight(EditorParts.HeaderHeight + 10, 0);
            var tab = tabs.Tab($"{type}Tab", caption, icon).Shows(list);
            tab.Icon.Size(36);
            tab.Caption.FontSize(20);
            // The content function runs once here, and its result is kept as the parent for the
            // rows.
            djDecoSelectors[type] = new(tab, content(list.Content));
        }
    }

    protected override void OnEnable()
    {
        GM.Current.CameraMoveController.BtnClick(GM.Current.FieldDJ.Owner, CameraFocus.DjChoice);
        EventType_MC.DJ_Change_Mode_Start.Send();
    }

    private static void AddRow(Widget content, MyClub_DJModel item)
    {
        // Type and index together name the row, so DJ 1011 becomes "DJ1011".
        var name = $"{item.Type}{item.Index}";
        if (item.Type == MyClub_DJType.DJ)
            content.Add(name, new MyClub_SmallListSlotView(showsName: true))
                .With(row => row.With(new MyClub_DJListSlotPresenter(row, item)));
        else if (item.Type == MyClub_DJType.Booth)
            content.Add(name, new MyClub_LargeListSlotView()).With(row => row.With(new MyClub_DJBoothListSlotPresenter(row, item)));
        else
            content.Add(name, new MyClub_BGMListSlotView()).With(row => row.With(new MyClub_BGMListSlotPresenter(row, item)));
    }

    /// <summary>
    /// Searches only the tab that is on, and yields nothing when none is. Components that do not
    /// implement TRow are passed over, as MyClub_DJTalkPresenter is for both row interfaces, so the
    /// talk lines keep their order.
    /// </summary>
    private IEnumerable<TRow> FocusedRows<TRow>() where TRow : class =>
        djDecoSelectors.Values.Where(tab => tab.button.IsOn).SelectMany(tab => tab.content.Owner.GetInTree<TRow>());

    private void SetSlotSibling()
    {
        foreach (var row in FocusedRows<ISlotSibling>())
            row.SetSibling();
    }

    private void CloseProcess()
    {
        EventType_MC.DJ_Change_Mode_End.Send();
        // MyClub_BGMListSlotPresenter also passes 0 for the selected track, so this ends a track
        // that was only being tried. Without a controller the call is skipped.
        BGMController.Instance?.MyClubBGM_Refresh(0);
        BackToMainMenu();
        EventType_UI.FocusUI_Field.Send();
    }

    private sealed record DJDecoSelector(Tab button, Widget content);
}
