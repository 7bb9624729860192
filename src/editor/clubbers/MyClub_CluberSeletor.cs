using Zindora.Art;
using Zindora.Core;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Editor.Slots;
using Zindora.Scene.Cameras;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Clubbers;

/// <summary>Chooses who dances on each of the own club's floor slots, from the clubbers of every chapter.</summary>
public sealed class MyClub_CluberSeletor()
    : SpotSelector(CAMERAMODE.EDITOR, firstPoint: 0, Global.MyClub_CluberCnt, EditorText.PickGuestSpot, listHeight: 400)
{
    private const int Columns = 5;
    private const int IndicesPerChapter = 36;
    private const float CardSide = 109;

    private readonly List<ChapterSelector> chapterSelectors = [];
    private Widget nobodyHint = null!;

    /// <summary>Who stands on the chosen slot.</summary>
    public MyClub_CluberModel? TargetModel => GameData.Instance.MC_CluberList.Find(cluber => cluber.Position == TargetPosition);

    private ChapterSelector focusedChapterSelector => chapterSelectors.Find(tab => tab.button.IsOn) ?? chapterSelectors[0];

    /// <summary>How far up the list is scrolled for the clubber of that number within a chapter: a fifth less for each row.</summary>
    public static float GetScrollRectNomalizePosition(int n) => 1 - Math.Clamp((n - 1) / Columns, 0, 5) / 5f;

    public override void ButtonAddListener()
    {
        base.ButtonAddListener();
        foreach (var tab in chapterSelectors)
            tab.button.OnChange(_ => Refresh());
    }

    public override void CreateSlot()
    {
        foreach (var cluber in GameData.Instance.MC_CluberList)
        {
            var row =
                chapterSelectors[cluber.Chapter - 1].content.AddHidden(RowName(cluber), new MyClub_SmallListSlotView(showsName: false));
            row.With(new MyClub_CluberListSlotPresenter(row, cluber, this));
        }
    }

    protected override void Build()
    {
        base.Build();
        var tabs = SelectUI.HeaderTabs();
        for (var chapter = 1; chapter <= Global.MaxChapterCnt; chapter++)
        {
            var list = SelectUI.List($"Chapter{chapter}List").FillHeight(EditorParts.HeaderHeight + 10, 0);
            var tab = tabs.Tab($"Chapter{chapter}Tab", icon: Icons.Chapter(chapter)).Shows(list);
            tab.Icon.Size(48);
            chapterSelectors.Add(new(chapter, tab, list, list.Content.Grid(Columns, CardSide, CardSide, 8)));
        }
        nobodyHint = SelectUI.Label(EditorText.NobodyInvited, Theme.Body with { Color = Theme.QuietText }).FillWidth(Theme.Margin);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var tab in chapterSelectors)
            tab.button.Interactable = GameData.Instance.Chapter.Value >= tab.chapter;
    }

    protected override void OnSpotChosen()
    {
        var target = TargetModel;
        if (target is not null)
            chapterSelectors[target.Chapter - 1].button.IsOn = true;
        Refresh();
        UpdateLayout();
        // The list counts from its top, the table from its bottom.
        var fromBottom = target is null ? 1 : GetScrollRectNomalizePosition(target.Index - IndicesPerChapter * (target.Chapter - 1));
        var list = focusedChapterSelector.scrollview;
        list.Offset = (1 - fromBottom) * list.Range;
        // Those not yet invited leave no gaps, so the row may stand higher than its number says.
        if (target is not null)
            list.BringIntoView(focusedChapterSelector.content.Owner.Require(RowName(target)).Require<Widget>());
    }

    private static string RowName(MyClub_CluberModel cluber) => $"Guest{cluber.Index}";

    private void Refresh()
    {
        var content = focusedChapterSelector.content.Owner;
        foreach (var row in content.GetInTree<MyClub_CluberListSlotPresenter>())
            row.SetEnable();
        nobodyHint.IsShown = !content.Children.Any(row => row.IsShown);
    }

    private sealed record ChapterSelector(int chapter, Tab button, ScrollView scrollview, Widget content);
}
