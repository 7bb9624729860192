/*
 * Shows two score boards as tabs, with the player's own row under them. Each time it is enabled it
 * selects the global tab, sees that the player's profile is cached, fetches the rankings and
 * refills both lists from the cache. The own row serves both tabs: its name and score are set
 * after a fetch, and its place is looked up again in the list of the tab that is chosen.
 */
using Zindora.Art;
using Zindora.Economy;
using Zindora.Social.Lists;
using Zindora.Social.Models;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Social.Ranking;

/// <summary>The arcade game's best players, in the world and in the player's language. It asks the server each time it is shown.</summary>
public sealed class Popup_Ranking() : Popup(TitleText)
{
    private const int TitleText = 5222;
    private const int GlobalText = 5223;
    private const int LocalText = 5224;
    private const int NoScoresText = 5225;

    private Tab globalButton = null!;
    private Tab localButton = null!;
    private RecyclingList globalScrollRect = null!;
    private RecyclingList localScrollRect = null!;
    private Widget noGlobal = null!;
    private Widget noLocal = null!;
    private RankSlotView myRankSlot = null!;

    /// <summary>The two tabs.</summary>
    public enum RankListType
    {
        Global = 0,
        Local = 1,
    }

    private static SocialData Cache => GameData.Instance.SocialData;

    public void SetListType(RankListType type) => (type == RankListType.Global ? globalButton : localButton).IsOn = true;

    /// <summary>
    /// With no profile in the cache, it fetches one and passes itself as the callback; a pass that
    /// finds the profile goes on to the rankings.
    /// </summary>
    public void SetInit()
    {
        UIBlock.ShowSpinner();
        if (Cache.MySocialData is null)
            this.FetchMyProfile(SetInit);
        else
            UpdateRankList();
    }

    public void UpdateRankList() => this.FetchRanking(() =>
    {
        UIBlock.Release();
        // The own row is laid out hidden and first appears here, when there is a profile to fill
        // it.
        if (Cache.MySocialData is { } me)
            myRankSlot.With(slot => slot.SetMyData(me.IconNum, me.GetNickName(), Cache.MyTopScore)).Show();
        globalScrollRect.Refill(Cache.GlobalRankingModels, noGlobal);
        localScrollRect.Refill(Cache.LocalRankingModels, noLocal);
        // The fetch may have changed the player's place, and the tab's own handler runs only when
        // the tab changes.
        SetMyLankSlot(globalButton.IsOn ? RankListType.Global : RankListType.Local);
    });

    public void SetMyLankSlot(RankListType type)
    {
        // A list that is still null leaves the place as it was. FindIndex gives -1 for a player
        // who is not on the board, so the sum is 0, which SetRankNum shows as a dash; index 4
        // gives place 5.
        if ((type == RankListType.Global ? Cache.GlobalRankingModels : Cache.LocalRankingModels) is { } entries)
            myRankSlot.SetRankNum(entries.FindIndex(entry => entry.Tag == SocialModel.GetTag()) + 1);
    }

    protected override void Build()
    {
        base.Build();
        Tall(900).OnClose(Hide);
        var tabs = Body.Tabs("Tabs");
        var pages = Body.Box("Pages").FillHeight();
        var (world, local) = (pages.Box("GlobalPage"), pages.Box("LocalPage"));
        (globalScrollRect, noGlobal) = (ScrollRowSource.GlobalRank(world), world.EmptySign(Icons.Trophy, NoScoresText));
        (localScrollRect, noLocal) = (ScrollRowSource.LocalRank(local), local.EmptySign(Icons.Trophy, NoScoresText));
        globalButton = tabs.Tab("GlobalTab", GlobalText, Icons.Globe).Shows(world);
        // Listening to this one tab covers both: on means local, off means global.
        localButton = tabs.Tab("LocalTab", LocalText, Icons.Home).Shows(local)
            .OnChange(isOn => SetMyLankSlot(isOn ? RankListType.Local : RankListType.Global));
        myRankSlot = Body.AddHidden("MyRank", new RankSlotView()).Height(RankSlotView.RowHeight).Tint(Tone.Quiet.Lip);
    }

    protected override void OnEnable()
    {
        SetListType(RankListType.Global);
        SetInit();
    }
}
