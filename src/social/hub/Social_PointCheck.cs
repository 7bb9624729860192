/*
 * Asks the server how many visit gifts were taken today and shows the badge while that is below
 * the daily limit.
 */
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Protocol;
using Zindora.Social.Diamonds;

namespace Zindora.Social.Hub;

/// <summary>Reminds the player, once a run, that visit gifts are left today.</summary>
public sealed class Social_PointCheck(Widget DiamondAlert) : Component
{
    protected override void OnEnable()
    {
        if (!GameController.InternetReachable())
            return;
        // Once a reply has come, the next enabling hides the badge.
        if (GameController.IsPointCheckComplete || !GameController.UseSave)
        {
            DiamondAlert.Hide();
            return;
        }

        ServerManager.Instance.GetTodayPointCnt(reply =>
        {
            // The same reply can bring diamonds, which are settled here.
            DiamondLedger.Settle(reply.given_diamond);
            DiamondAlert.IsShown = reply.today_get_point_cnt < SocialRules.DiamondTakesPerDay;
            GameController.IsPointCheckComplete = true;
        });
    }
}
