/*
 * Holds the purchased clubbers of the running scene and brings everything that depends on them up
 * to date. Init restores them from the save, puts them on the floor and starts a loop that keeps
 * the purchase alerts current. CluberModel.Purchase takes the payment first and then calls
 * AddPurchasedCluber, which marks, lists and saves the clubber and refreshes the price.
 * Celebrities are not unlocked here: this code only writes their progress, and each CluberModel
 * unlocks itself when its goal is reached.
 */
using R3;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Core.Utilities;
using Zindora.Ui;
using static Zindora.Economy.Clubbers.PurchaseText;

namespace Zindora.Economy.Clubbers;

/// <summary>Keeps the purchased clubbers and their next price, and watches what they lead to: celebrities, booths, chapters.</summary>
public sealed class CluberController : SceneSingleton<CluberController>
{
    private const double AlertSeconds = 0.75;
    private const int BoothsPerChapter = 3;

    /// <summary>In the order they were loaded or bought.</summary>
    public ReactiveCollection<CluberModel> PurchasedCluberList { get; } = [];

    /// <summary>The beats that the next normal clubber costs.</summary>
    public BigInteger PurchaseCost { get; private set; }
    public string PurchaseCostABC { get; private set; } = "";

    private static GameData Data => GameData.Instance;

    public void Init()
    {
        RefreshPurchaseCost();
        __NEW__LoadData();
        // Subscribed after the load, which recalculates once for itself; earlier, each loaded
        // clubber would set off a recalculation of its own.
        PurchasedCluberList.ObserveCountChanged().WhileAlive(this, _ => Data.BeatModel.CalculateAllMultiple());
        SetCelebMissionInit();
        Data.__NEW__Sort_CluberList();
        CountCompletedChapters();
        Run(KeepAlerting());
    }

    /// <summary>
    /// This price serves display and alerts; CluberModel.TryPay asks Generator for the cost itself.
    /// It is a kept value, so it has to be refreshed after whatever changes the cost.
    /// </summary>
    public void RefreshPurchaseCost()
    {
        PurchaseCost = Generator.GetCluberPurchaseCost();
        PurchaseCostABC = Generator.ChangeABC(PurchaseCost);
    }

    /// <summary>
    /// Expects a clubber that is paid for and not yet in the list, as neither is checked here. The
    /// state is set first, because the steps below work from the clubbers' states. Adding to the
    /// list also recalculates the multipliers, through the subscription made in Init.
    /// </summary>
    public void AddPurchasedCluber(CluberModel t)
    {
        t.ShopData.PurchaseState.Value = PurchaseState.Purchased;
        Data.MC_CluberList.Find(twin => twin.Index == t.ShopData.Index)?.IsOwend = true;
        PurchasedCluberList.Add(t);
        SetCelebMission();
        __NEW__SaveData();
        Data.__NEW__Sort_CluberList();
        if (IsClear())
            CountCompletedChapters();
        // The alert check compares the beats with PurchaseCost, so the new price must be there
        // first.
        RefreshPurchaseCost();
        CheckCanPurchaseCluber();
    }

    public void __NEW__SaveData() => Saved.Set(SaveKey.Cluber, Of(Data.CluberList));

    /// <summary>Asks for the booth that the chapter on view has earned, and for the next chapter.</summary>
    public void CheckCluberCount()
    {
        var count = GetFieldChapterCluberCnt();
        // Booths are numbered on through the chapters: in chapter 2, reaching the first threshold
        // gives 3 + 1 = 4.
        var booth = (Data.FieldChapter.Value - 1) * BoothsPerChapter + count / Global.BoothUpgrade_1;
        // Sent only at the exact count. A call made one clubber later sends nothing, while each
        // call at that count, also the one on loading, sends it again.
        if (count is Global.BoothUpgrade_1 or Global.BoothUpgrade_2)
            EventType_Game.BoothUpgrade.Send(booth, BoothChangeType.ALL);
        if (Data.Chapter.Value == Data.FieldChapter.Value)
            CheckCanOpenNewChapter();
        RefreshPurchaseCost();
    }

    /// <summary>
    /// The condition takes the clubbers of all chapters together: in chapter 3 it needs three times
    /// ChapterOpenCluberCnt, wherever they belong. The event goes out on every call while it holds.
    /// </summary>
    public void CheckCanOpenNewChapter()
    {
        if (__NEW__IsClear())
            EventType_Game.__NEW__ChapterUnlock.Send();
    }

    /// <summary>Whether the next chapter may open.</summary>
    public bool __NEW__IsClear() =>
        Data.Chapter.Value < Global.MaxChapterCnt && GetPurchasedCluberCnt() >= Global.ChapterOpenCluberCnt * Data.Chapter.Value;

    /// <summary>Whether everyone of the chapter on view has come.</summary>
    public bool IsClear() => GetFieldChapterCluberCnt() == ClubersPerChapter;

    public int GetFieldChapterCluberCnt() => GetFieldChapterCluberCnt(Data.FieldChapter.Value);

    public int GetFieldChapterCluberCnt(int fieldChapter) => Data.CountPurchased(fieldChapter);

    public int GetCurrentChapterCluberCnt() => Data.CountPurchased(Data.Chapter.Value);

    public int GetPurchasedCluberCnt() => PurchasedCluberList.Count;

    /// <summary>
    /// The same number of ads goes to the locked ad celebrities of every chapter. Writing it can
    /// unlock one on the spot, if its goal is reached.
    /// </summary>
    public void SetCelebAdsViewMission(int adsViewCnt)
    {
        foreach (var celeb in Data.CluberList.Where(cluber => cluber is { IsAdCeleb: true, IsLocked: true }))
            celeb.__NEW__CurrentMissionCnt.Value = adsViewCnt;
    }

    /// <summary>Lights the marks that tell of a clubber to be had: on the buy buttons, or from the own club on the map button.</summary>
    public void CheckCanPurchaseCluber()
    {
        var affordable = Data.BeatModel.Amount.Value >= PurchaseCost;
        var inMyClub = Generator.IsMyClub();
        // Normal clubbers count when the beats suffice, ad celebrities as soon as they are for
        // sale. Celebrities who cost stars light no mark.
        var waiting = !inMyClub && Data.CluberList.Exists(cluber => cluber.Chapter == Data.FieldChapter.Value
            && (cluber.IsCeleb ? cluber is { IsAdCeleb: true, IsForSale: true } : affordable && !cluber.IsPurchased));
        ShowAlerts(onMap: inMyClub && affordable && GetPurchasedCluberCnt() < Length, onBuyButtons: waiting);
    }

    /// <summary>
    /// Both marks are written each time, so the one that no longer applies goes out. Outside the
    /// own club the buy buttons' mark is left alone until the tutorial is finished.
    /// </summary>
    private static void ShowAlerts(bool onMap, bool onBuyButtons)
    {
        UIController.Instance?.SetCanPurchaseCluberAlert(onMap);
        if (Generator.IsMyClub() || GM.Current.IsTutorialFinished)
            UIController.Instance?.SetCluberPurchaseAlert(onBuyButtons);
    }

    private void __NEW__LoadData()
    {
        // Overwrites the save with everyone bought, so it has to come before the save is read.
        if (GameController.IsPXQVersion)
            Saved.Set(SaveKey.Cluber, new string(Bought, Length));
        if (PurchaseText.Stored() is { } stored)
        {
            // Marks and clubbers are paired by position, so both must be in the same order;
            // whatever is left over on the longer side is ignored. A clubber without the bought
            // mark keeps the state it has.
            foreach (var (cluber, mark) in Data.CluberList.Zip(Migrate(stored, Data.Chapter.Value)))
            {
                if (mark == Bought)
                    cluber.ShopData.PurchaseState.Value = PurchaseState.Purchased;
            }
        }

        // The models outlive the scene, so a build that saves nothing also finds its clubbers here after a visit.
        foreach (var cluber in Data.CluberList.Where(cluber => cluber.IsPurchased))
            PurchasedCluberList.Add(cluber);
        // Only a player with neither clubbers nor a save stops here; a save without any purchase
        // still goes on.
        if (PurchasedCluberList.Count == 0 && !Saved.Has(SaveKey.Cluber))
            return;
        SetCelebMission();
        PlaceOnField();
        Data.BeatModel.CalculateAllMultiple();
        CheckCluberCount();
    }

    private void PlaceOnField()
    {
        var field = GM.Current.FieldController;
        if (Generator.IsMyClub())
            field.DelaySetMyClubCluber();
        foreach (var cluber in PurchasedCluberList.Where(cluber => cluber.Chapter == Data.FieldChapter.Value))
            field.LoadCluber(cluber);
    }

    /// <summary>
    /// SetCelebMission reaches only the chapter on view, so at the start all chapters are gone
    /// through once.
    /// </summary>
    private static void SetCelebMissionInit()
    {
        for (var chapter = 1; chapter <= Global.MaxChapterCnt; chapter++)
            AdvanceCelebs(chapter);
    }

    private static void SetCelebMission()
    {
        // Must come before FieldChapter is read in the next line.
        Data.EnsureFieldChapter();
        AdvanceCelebs(Data.FieldChapter.Value);
    }

    /// <summary>
    /// Ad celebrities are left out because their progress counts ads, and those already unlocked
    /// need no more progress.
    /// </summary>
    private static void AdvanceCelebs(int chapter)
    {
        var count = Data.CountPurchased(chapter);
        foreach (var celeb in Data.CluberList.Where(cluber => cluber is { IsCeleb: true, IsAdCeleb: false, IsLocked: true }))
        {
            if (celeb.Chapter == chapter)
                celeb.__NEW__CurrentMissionCnt.Value = count;
        }
    }

    /// <summary>
    /// Counts all chapters anew and hands over the total, so calling it twice does no harm.
    /// </summary>
    private static void CountCompletedChapters() => GM.Current.MissionManager.SetAchiCnt(AchieveType.CompletedChapterCnt,
        Enumerable.Range(1, Global.MaxChapterCnt).Count(chapter => Data.CountPurchased(chapter) == ClubersPerChapter));

    /// <summary>
    /// Looks again at intervals, since the beats change without a call to this class. The first
    /// look comes 0.75 seconds after Init.
    /// </summary>
    private IEnumerator<Wait> KeepAlerting()
    {
        while (true)
        {
            yield return Wait.Seconds(AlertSeconds);
            CheckCanPurchaseCluber();
        }
    }
}
