/*
 * Loads the own club's lists, reports them to the server and hands out items. MyClubData_Init
 * replaces the lists and the coin property, so a reference kept from before it goes stale. It
 * needs InitData to have run, since it reads CluberList and Chapter. Packages and purchases then
 * change the loaded models, and GetSelectedMyClubData stores the owned or placed ones before it
 * describes them.
 */
using R3;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Utilities;
using Zindora.Economy.MyClub;
using Zindora.Editor.Models;
using Zindora.Protocol;

namespace Zindora.Economy;

// The own club's lists. They are rebuilt with every club scene, and the editor changes their models in place.
public sealed partial class GameData
{
    /// <summary>
    /// Used only where saving is on and no count is stored; a stored count wins.
    /// </summary>
    private const int StartingCoins = 2;
    private const int TestBuildCoins = 3;

    public List<MyClub_FieldDecoModel> MC_FieldDecoList { get; private set; } = [];
    public List<MyClub_CluberModel> MC_CluberList { get; private set; } = [];

    /// <summary>DJs, booths and tracks.</summary>
    public List<MyClub_DJModel> MC_DJList { get; private set; } = [];
    public List<MyClub_DJTalkModel> MC_DJTalkList { get; private set; } = [];
    public List<MyClub_PropModel> MC_PropList { get; private set; } = [];
    public ReactiveProperty<int> MiniGameCoin { get; private set; } = new();

    public void MyClubData_Init()
    {
        MiniGameCoin = new(GameController.UseSave ? Saved.GetInt(ConstKey.MiniGameCoin, StartingCoins) : TestBuildCoins);
        // A subscription is called at once with the current value, so the starting count is
        // written here too, not just later changes.
        MiniGameCoin.Subscribe(coins => Saved.Set(ConstKey.MiniGameCoin, coins));

        // Decided here each time: login may have been skipped, and the defaults may have been stored since.
        GameController.HasCustomData = Saved.Has(MyClub_FieldDecoModel.DefaultStageKey);
        MC_FieldDecoList = MyClubLoader.Decorations();
        MC_CluberList = MyClubLoader.Clubers(CluberList);
        MC_DJList = MyClubLoader.DJItems(Chapter.Value);
        MC_DJTalkList = MyClubLoader.TalkLines();
        MC_PropList = MyClubLoader.Props();

        // Runs once all the lists are filled, as it takes the whole state, and before the sorting,
        // so that the order reflects any ownership it changes.
        MyClubRepair.MyClubData_BugFix(this);
        MC_FieldDecoList.Sort(OwnedFirst);
        MC_DJList.Sort(OwnedFirst);
    }

    /// <summary>The record that the server keeps of the own club. Stored settings are brought in line with it.</summary>
    public MyClubSelected_ServerData GetSelectedMyClubData()
    {
        var decorations = MC_FieldDecoList.FindAll(item => item.IsOwend);
        // Position 0 means not placed: such clubbers are neither saved here nor sent.
        var clubers = MC_CluberList.FindAll(cluber => cluber.Position != 0);
        var djItems = MC_DJList.FindAll(item => item.IsOwend);
        var props = MC_PropList.FindAll(prop => prop.IsOwend);
        // Unowned items are left out, so their stored settings stay as they were.
        foreach (var item in (MyClub_BaseModel[])[.. decorations, .. clubers, .. djItems, .. props])
            item.Save();
        MC_DJTalkList.ForEach(line => line.Save());

        // Props are divided by index: the arcade machine goes to mini_game and the paint board to
        // paint_board. An owned prop with another index is saved above but not sent.
        return new MyClubSelected_ServerData
        {
            field_deco = [.. decorations.Select(Selection)],
            cluber = [.. clubers.Select(cluber => new CluberData { idx = cluber.Index, position = cluber.Position })],
            dj = [.. djItems.Select(Selection)],
            mini_game =
            [
                .. props.Where(prop => prop.Index == PropIndex.ArcadeMachine)
                    .Select(prop => new MiniGameData { idx = prop.Index, position = prop.Position }),
            ],
            paint_board =
            [
                .. props.Where(prop => prop.Index == PropIndex.PaintBoard)
                    .Select(prop => new PaintBoardData { idx = prop.Index, position = prop.Position }),
            ],
            dj_talk = [.. MC_DJTalkList.Select(line => WireText.EncodeTalk(line.Talk))],
        };

        static SelectedDecoData Selection(MyClub_BaseModel item) => new() { idx = item.Index, selected = item.IsSelected ? 1 : 0 };
    }

    /// <summary>Grants a package, and returns the diamonds' worth of its items that were owned already. The caller saves.</summary>
    public int AddMyClubPackageItem(MyClub_PackageType type, bool selectUpdate)
    {
        // A package's booth is found by number alone: the base plus the package type's value.
        var booth = MyClub_DJModel.PackageBoothBase + (int)type;
        // The package track belongs to each package type, so whoever has it from an earlier
        // package is credited its price the second time.
        return MC_FieldDecoList.FindAll(item => item.PackageIndex == (int)type)
                .Sum(item => Grant(item, MC_FieldDecoList.Where(other => other.Category == item.Category)))
            + MC_DJList.FindAll(item => item.Index == booth || item.Index == MyClub_DJModel.PackageTrack)
                .Sum(item => Grant(item, MC_DJList.Where(other => other.Type == item.Type)));

        // Returns the price of an item already owned and changes nothing; otherwise marks it owned
        // and returns 0. If a package holds items priced 30 and 50 and only the first is owned,
        // the sum is 30. The group is a lazy query, walked only if the new item is to be selected.
        int Grant(MyClub_BaseModel item, IEnumerable<MyClub_BaseModel> group)
        {
            if (item.IsOwend)
                return item.Price;
            item.IsOwend = true;
            if (selectUpdate)
                item.SelectAmong(group);
            return 0;
        }
    }

    /// <summary>Whether none of a package's decorations, nor its booth, is left to get.</summary>
    public bool OwnsPackage(MyClub_PackageType type) =>
        MC_FieldDecoList.TrueForAll(item => item.IsOwend || item.PackageIndex != (int)type)
        && MC_DJList.TrueForAll(item => item.IsOwend || item.Index != MyClub_DJModel.PackageBoothBase + (int)type);

    public int GetUnpurchasedItemCount() => UnpurchasedItems().Count;

    /// <summary>
    /// Shuffles a fresh list, so the club's own lists keep their order. Null when nothing priced is
    /// left to buy. The item is not granted: AddPurchaseItem does that.
    /// </summary>
    public MyClub_BaseModel? GetUnpurchasedRandomItem()
    {
        var candidates = UnpurchasedItems();
        candidates.Shuffle();
        return candidates.FirstOrDefault();
    }

    /// <summary>
    /// Takes null so that the result of an empty random pick can be passed straight in.
    /// </summary>
    public void AddPurchaseItem(MyClub_BaseModel? model, bool isSelected)
    {
        if (model is null)
            return;
        (model.IsOwend, model.IsSelected) = (true, isSelected);
        // Other kinds of model are changed in memory only, until GetSelectedMyClubData saves them.
        if (model is MyClub_FieldDecoModel or MyClub_DJModel)
            model.Save();
    }

    /// <summary>
    /// False sorts before true, hence the negation. Owned 7, unowned 2 and owned 3 come out as 3,
    /// 7, 2.
    /// </summary>
    private static int OwnedFirst(MyClub_BaseModel a, MyClub_BaseModel b) => (!a.IsOwend, a.Index).CompareTo((!b.IsOwend, b.Index));

    /// <summary>
    /// Free items are excluded by their price of 0, so they are neither counted nor picked.
    /// </summary>
    private List<MyClub_BaseModel> UnpurchasedItems() =>
        [.. MC_FieldDecoList.Concat<MyClub_BaseModel>(MC_DJList).Where(item => item is { Price: > 0, IsOwend: false })];
}
