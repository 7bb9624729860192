using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Social.Diamonds;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Social.Hub;

// What other players have left for this one: news, and diamonds.
public sealed partial class Popup_SocialBase
{
    private const int JarFullText = 927;
    private const int AboutJarText = 928;
    private const int OnTheirWayText = 5234;
    private const float FlightSeconds = 0.7f;

    private int newHistoryCnt;

    private static void OnClick_DiamondSlotInfoButton() =>
        UIController.Current.Tell(SocialText.TipJar, AboutJarText, Icons.Diamond);

    private void UpdateHistoryData()
    {
        newHistoryCnt = 0;
        this.FetchHistory(() =>
        {
            newHistoryCnt = Cache.HistoryModels!.Count(entry => entry.IsNew);
            UpdateHistoryCntText();
            popup_history.UpdateHistoryList();
        });
    }

    private void UpdateHistoryCntText()
    {
        (historyNewCnt.IsShown, historyNewCnt.Label.Text) = (newHistoryCnt != 0, $"{newHistoryCnt}");
        if (newHistoryCnt == 0)
            Cache.HistoryModels?.ForEach(entry => entry.IsNew = false);
    }

    private void OnClick_HistoryButton()
    {
        popup_history.Show();
        StoredDate.Always.WriteUniversal(ConstKey.HistoryCheckTime, WallClock.UtcNow);
        newHistoryCnt = 0;
        UpdateHistoryCntText();
    }

    private void UpdateDiamondSlot()
    {
        tipJar.ShowDiamonds(Cache.SharePoint);
        hand.IsShown = Cache.SharePoint >= SocialRules.TipJarPlaces;
        diamondSlotText.Says(hand.IsShown ? JarFullText : SocialText.TipJar);
    }

    private void OnClick_DiamondSlot()
    {
        if (Cache.SharePoint == 0)
            return;

        // A reply that never came may still have emptied the jar: what the server struck off then comes with the next count.
        UIBlock.ShowSpinner();
        ServerManager.Instance.ResetSharePoint(reply =>
        {
            UIBlock.Release();
            hand.Hide();

            // What the server struck off is paid, however many visitors came after the jar was last counted; and so is whatever a
            // lost reply had left owing, which an empty jar's refusal brings too.
            var isGiven = reply.result == ResultCode.Success;
            var shown = Math.Min(Cache.SharePoint, SocialRules.TipJarPlaces);
            var origin = GameData.Instance.Diamond.Value;
            var paid = DiamondLedger.Settle(reply.given_diamond, fresh: isGiven ? shown : 0);
            if (paid > 0 || isGiven)
                Collect(origin, paid);
        }, failed: () => UIController.Current.Tell(SocialText.TipJar, OnTheirWayText, Icons.Diamond));
    }

    /// <summary>Shows paid diamonds flying from the jar, which empties.</summary>
    private void Collect(int originDiamond, int cnt)
    {
        diamondCounter.CountUp(originDiamond, cnt, delay: FlightSeconds);
        Cache.SharePoint = 0;
        GameController.TrackingLogEvent("diamond_inbox_collect");
        diamondSlotText.Says(SocialText.TipJar);
        Run(DiamondMoveProcess(cnt));
    }

    private IEnumerator<Wait> DiamondMoveProcess(int cnt)
    {
        for (var place = 0; place < Math.Min(cnt, SocialRules.TipJarPlaces); place++)
        {
            tipJar.Take(place);
            FlyingDiamond.From(tipJar.Slots[place], air).FlyInto(diamondCounter.Icon, FlightSeconds);
            yield return Wait.Seconds(DiamondCounter.Interval);
        }
    }
}
