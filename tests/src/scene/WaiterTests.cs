/*
 * Starts the cocktail service and checks who is served, what is paid and how it ends, whether it
 * runs through, is cancelled, finds no guests or loses its waiter. Serve sends the start message,
 * and the tests then wait for a given point in the service. AssertSettled checks the common
 * outcome: the payment, a single end message, the waiter at his post and the camera released.
 */
using Zindora.Core.Events;
using Zindora.Core.Pools;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Scene.Cameras;
using Zindora.Tests.Economy;
using static Zindora.Tests.Scene.Floor;

namespace Zindora.Tests.Scene;

public sealed class WaiterTests : IDisposable
{
    private readonly OfflineClub club =
        Open(2, 30, (SaveKey.SkillLv(SkillType.Skill_DJ), 300), (SaveKey.SkillLv(SkillType.Skill_ServiceCocktail), 1));

    private readonly List<double> ends = Record(EventType_Game.Skill_CocktailService_End);

    /// <summary>
    /// Worked out anew on each read from the current beats per tap; the BigInteger division drops
    /// any fraction.
    /// </summary>
    private BigInteger WholeService =>
        club.Beat.TotalPerTap.CurrentValue * ((Skill_ServiceCocktail)Player.GetSkill(SkillType.Skill_ServiceCocktail)).Multiple / 100;

    public void Dispose() => club.Dispose();

    [Fact]
    public void A_service_serves_seven_who_are_no_celebrities_pays_once_and_ends_at_the_post()
    {
        Serve();
        Assert.Equal((7, true), (Waiter.remainServingCnt, TargetLockCam.Current.isLookCam));
        HashSet<string> served = [];
        club.Until(() =>
        {
            // A guest counts as served when the second of exactly two animation layers is in a
            // state other than none. The set keeps a name once, however many steps show it.
            served.UnionWith(Field.BatchPoint.GetInTree<Animator>()
                .Where(each => each.Layers is [_, { State: not "none" }]).Select(each => each.Owner.Name));
            return ends.Count > 0;
        });
        club.Wait(3);

        Assert.Equal(7, served.Count);
        Assert.DoesNotContain(served, name => name.Contains("_sp_"));
        AssertSettled();
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    [InlineData(0, false)]
    public void A_cancel_right_after_a_hand_over_pays_each_serving_once(int leftOnTray, bool byEditor)
    {
        Serve();
        // 7 is true at once, before the count has dropped; 5 cancels after two servings and 0
        // after the last.
        club.Until(() => Waiter.remainServingCnt == leftOnTray);
        if (byEditor)
            EventType_MC.EditMode_Start.Send();
        else
            EventType_Game.Skill_CocktailService_Cancel.Send();
        club.Wait(3);
        AssertSettled();
    }

    [Fact]
    public void With_nobody_to_serve_the_whole_service_is_paid_at_once()
    {
        Player.MC_CluberList.ForEach(guest => guest.Position = 0);
        TravelTo(GameData.MyClubChapter);
        Serve();
        club.Wait(0.4);
        AssertSettled();
    }

    [Fact]
    public void A_waiter_replaced_on_his_way_home_ends_the_service_and_a_drink_cut_short_gives_back_what_it_borrowed()
    {
        Serve();
        club.Until(() => Waiter.remainServingCnt == 0);
        club.Wait(1.2);
        Assert.Empty(ends);
        Assert.NotEmpty(Borrowed());

        // No wait follows, so the service must be ended and the borrowed objects returned while
        // the message is being sent.
        TravelTo(1);
        Assert.Single(ends);
        Assert.False(TargetLockCam.Current.isLookCam);
        Assert.Empty(Borrowed());
    }

    private static List<PoolObject> Borrowed() => [.. World.Current.Scenes.Root.GetInTree<PoolObject>()];

    private static void Serve() => EventType_Game.Skill_CocktailService_Start.Send(0L);

    private void AssertSettled()
    {
        // Allows for up to one beat lost to rounding per serving: 100 split into seven whole
        // shares of 14 pays 98.
        Assert.InRange(Player.ServiceCocktailGainBeat, WholeService - 7, WholeService);
        Assert.Single(ends);
        Assert.True(Waiter.Owner.LocalPosition.Length() < 0.3f);
        Assert.Equal((0, false), (Waiter.remainServingCnt, TargetLockCam.Current.isLookCam));
    }
}
