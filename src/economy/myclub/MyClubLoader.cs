/*
 * Turns table rows, clubbers and stored settings into fresh lists of item models, one list for
 * each kind of item. Decorations and DJ items go through LoadOrDefault, which takes ownership and
 * selection from the caller's defaults or from the stored key. Clubbers and props carry a position
 * instead of a selection, so they read their keys themselves. Contradictory selections or
 * positions are passed on as stored; MyClubRepair settles them and relies on the table order kept
 * here.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy.Clubbers;
using Zindora.Editor.Models;
using Zindora.Protocol;

namespace Zindora.Economy.MyClub;

/// <summary>Builds the own club's item lists from the tables, as stored or, for a club never decorated, with the defaults.</summary>
internal static class MyClubLoader
{
    private const int EventFirstPropSlot = 6;

    private static TableManager Tables => TableManager.Instance;

    public static List<MyClub_FieldDecoModel> Decorations()
    {
        // Collected into a list before the loop, because a lazy query would build new models on
        // each pass and lose the flags set below.
        List<MyClub_FieldDecoModel> items =
        [
            .. Tables.tableMyClubDeco.GetList().Where(row => row.isActive).OrderBy(row => row.Index)
                .Select(row => new MyClub_FieldDecoModel(row)),
        ];
        foreach (var item in items)
            LoadOrDefault(item, owned: item.IsDefault, selected: item.IsDefault);
        return items;
    }

    public static List<MyClub_CluberModel> Clubers(List<CluberModel> clubers) => clubers.ConvertAll(cluber =>
    {
        // Position 0 means not placed, and it is also the result when nothing is stored.
        var item = new MyClub_CluberModel(cluber) { IsOwend = GameController.UseSave && cluber.IsPurchased };
        if (GameController.HasCustomData)
            item.Position = Saved.GetInt(item.Key, 0, 0, Global.MyClub_CluberCnt);
        return item;
    });

    public static List<MyClub_DJModel> DJItems(int chapterReached)
    {
        List<MyClub_DJModel> items = [];
        foreach (var row in Tables.tableMyClubDJDeco.GetList().Where(row => row.isActive).OrderBy(row => row.Index))
        {
            // Without the save, ownership goes by index: 101 and 102 are owned, 103 is not.
            var earned = GameController.UseSave
                ? Generator.IsOwendDJ(row.Index, row.UnlockValue1, row.UnlockValue2)
                : row.Index % 100 is 1 or 2;
            var isDefault = row.Index is MyClub_DJModel.DefaultDJ or MyClub_DJModel.DefaultBooth;
            // Ownership is set on the model as well as passed on, because LoadOrDefault leaves a
            // model untouched when the club has custom data but no key for it.
            items.Add(LoadOrDefault(new MyClub_DJModel(row) { IsOwend = earned }, earned, isDefault));
        }
        // With chapter 3 reached, the defaults give tracks 1 to 3 as owned and track 1 as
        // selected.
        for (var chapter = 1; chapter <= Global.MaxChapterCnt; chapter++)
            items.Add(
                LoadOrDefault(MyClub_DJModel.ChapterTrack(chapter), GameController.UseSave && chapterReached >= chapter, chapter == 1));
        foreach (var row in Tables.tableMyClubBGM.GetList().Where(row => row.IsActive).OrderBy(row => row.Index))
            items.Add(LoadOrDefault(new MyClub_DJModel(row), owned: false, selected: false));
        return items;
    }

    public static List<MyClub_DJTalkModel> TalkLines() =>
    [
        .. Enumerable.Range(0, Global.MyClub_DJTalk_MaxCnt)
            .Select(index => new MyClub_DJTalkModel(index) { Talk = Saved.GetText(ConstKey.MyClub_DJTalk_Key + index) }),
    ];

    public static List<MyClub_PropModel> Props()
    {
        List<MyClub_PropModel> props =
        [
            .. Tables.tableMyClubProp.GetList().Where(row => row.isActive).OrderBy(row => row.Index)
                .Select(row => new MyClub_PropModel(row)),
        ];
        foreach (var prop in props)
        {
            // A stored key alone proves ownership, whatever position it holds, and it wins over
            // the event set-up below.
            if (GameController.HasCustomData && Saved.Has(prop.Key))
            {
                (prop.IsOwend, prop.Position) = (true, Saved.GetInt(prop.Key, 0, 0, SaveLimits.PropSlots));
            }
            else if (GameController.IsEventVersion)
            {
                (prop.IsOwend, prop.Position) = (true, prop == props[0] ? EventFirstPropSlot : 1);
                prop.Save();
            }
        }
        return props;
    }

    private static T LoadOrDefault<T>(T item, bool owned, bool selected) where T : MyClub_BaseModel
    {
        if (!GameController.HasCustomData)
        {
            (item.IsOwend, item.IsSelected) = (owned, selected);
            // An item that is owned but not selected is not saved here.
            if (owned && selected)
                item.Save();
        }
        else if (Saved.Has(item.Key))
        {
            (item.IsOwend, item.IsSelected) = (true, Saved.GetInt(item.Key) == 1);
        }
        return item;
    }
}
