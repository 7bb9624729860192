/*
 * Puts purchased or trial clubbers on the floor of an offline club and checks how they roam,
 * leave, pay, boost and are followed by the camera. Own marks a model as purchased and hands it to
 * the field, after which Collect can press a button that the clubber brings, looked up as a scene
 * actor by name. Time limits are tested by waiting just short of them and then past them.
 */
using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Scene;
using Zindora.Scene.Cameras;
using Zindora.Scene.Premium;
using Zindora.Shop.Premium;
using Zindora.Tests.Economy;
using static Zindora.Core.Tables.Table_IAPCluber;
using static Zindora.Tests.Scene.Floor;

namespace Zindora.Tests.Scene;

public sealed class PremiumClubberFloorTests : IDisposable
{
    /// <summary>
    /// Positions in Player.IAPCluberList. Passive_CocktailSale is 10 with the first of the two
    /// sales alone and 25 with both.
    /// </summary>
    private const int Bubble = 0, Booster = 1, Stars = 2, CocktailSale = 3, OtherCocktailSale = 7;

    /// <summary>
    /// Chapter 2 without ordinary clubbers. xUnit builds the class anew for each case, so no floor
    /// is shared.
    /// </summary>
    private readonly OfflineClub club = Open(2, 0);

    public void Dispose() => club.Dispose();

    [Fact]
    public void Eight_roam_the_floor_each_holding_one_waypoint()
    {
        var actors = Enumerable.Range(0, 8).Select(index => Actor(Own(index).PrefabAddress)).ToList();
        // Adds the first clubber a second time; the count of 8 below fails if that takes another
        // waypoint.
        Field.AddIAPFieldCluber(Player.IAPCluberList[0]);
        var starts = actors.ConvertAll(actor => actor.Position);
        var walked = new HashSet<SceneObject>();
        for (var second = 0; second < 40; second++)
        {
            club.Wait(1);
            Assert.Equal(8, FieldIAPCluberController.Current.IAPCluberPoints.Count(point => point.IsRegist));
            Assert.All(actors, actor => Assert.True(Vector3.Distance(ClubStage.Walkable.Nearest(actor.Position), actor.Position) < 0.5f));
            // Collected over all 40 looks, so a clubber who wanders off and back still counts as
            // having walked.
            walked.UnionWith(actors.Where((actor, i) => Vector3.Distance(actor.Position, starts[i]) > 1));
        }
        Assert.Equal(8, walked.Count);
    }

    [Theory]
    [InlineData(false, StateType.ExperienceCoolTime)]
    [InlineData(true, StateType.Purchased_OnField)]
    public void A_trial_walks_out_after_the_editor_has_closed_and_keeps_a_grant(bool isGranted, StateType expected)
    {
        var model = Player.IAPCluberList[CocktailSale];
        model.State = StateType.Experience;
        model.StartExperience();
        Field.AfterAdsViewIAPFieldCluber(model);
        var actor = Actor(model.PrefabAddress);
        club.Wait(30);

        EventType_MC.EditMode_Start.Send();
        // Lets the trial run out while the editor is open. The assertion below requires the
        // clubber to stay, still on trial and with its discount, until the editor closes.
        club.Skip(model.ExperienceEndTime - Generator.GetTime());
        club.Wait(30);
        Assert.Equal((true, StateType.Experience, 10), (actor.IsVisible, model.State, Player.Passive_CocktailSale));
        EventType_MC.EditMode_End.Send();
        club.Wait(2);
        // The grant comes two seconds after the editor has closed, and the end of the trial must
        // not overwrite it.
        if (isGranted)
            model.State = StateType.Purchased_OnField;
        var lastSeen = actor.Position;
        // The assignment inside the condition notes the position at each step while the actor is
        // visible, so lastSeen ends as the spot where it vanished, to be compared with the exits.
        club.Until(() => !actor.IsVisible || (lastSeen = actor.Position) == Vector3.Zero);

        Assert.Contains(Field.OutSideTrans, exit => Vector3.Distance(exit.Position, lastSeen) < 0.5f);
        Assert.Equal((expected, 0), (model.State, Player.Passive_CocktailSale));
        Assert.DoesNotContain(FieldIAPCluberController.Current.IAPCluberPoints, point => point.IsRegist);
    }

    [Fact]
    public void Gifts_are_offered_after_five_seconds_pay_and_come_again_after_their_cool_down()
    {
        var (bubble, stars) = (Own(Bubble), Own(Stars));
        club.Wait(4.9);
        Assert.False(Actor("StarButton").IsVisible);
        club.Wait(0.2);
        Assert.True(Store.GetBool("iap_cluber_invited_03"));

        var before = club.Amount;
        Collect("MutipleBeatButton");
        Collect("StarButton");
        Assert.Equal(club.Beat.TotalPerTap.CurrentValue * bubble.SkillValue1, club.Amount - before);
        Assert.Equal(stars.SkillValue1, Player.TotalStar.Value);

        // Ends 1 s before the cool-down does; the next wait of 1.1 s passes it by 0.1 s.
        club.Wait(bubble.SkillCooltime - 1);
        Assert.False(Actor("MutipleBeatButton").IsVisible);
        club.Wait(1.1);
        Assert.True(Actor("MutipleBeatButton").Require<Button>() is { IsRunning: true, Interactable: true });
    }

    [Fact]
    public void Boosts_and_discounts_end_with_their_clubbers_and_are_not_counted_twice_after_a_visit()
    {
        var booster = Own(Booster);
        Own(CocktailSale);
        Own(OtherCocktailSale);
        club.Wait(5.1);
        var plain = club.Beat.AllMultiple.Value;
        Collect("BeatXButton");
        Assert.Equal((plain * 2, 25), (club.Beat.AllMultiple.Value, Player.Passive_CocktailSale));

        Field.RemoveIAPFieldCluber(booster);
        Assert.Equal(plain, club.Beat.AllMultiple.Value);
        // Re-entering and adding the same two sales again must give 25, not 50.
        club.Reenter();
        Own(CocktailSale);
        Own(OtherCocktailSale);
        Assert.Equal(25, Player.Passive_CocktailSale);
    }

    [Fact]
    public void In_photo_mode_the_camera_follows_a_picked_clubber_for_as_long_as_it_roams()
    {
        var actor = Actor(Own(Stars).PrefabAddress);
        Rig.CaptureModeOn(isAniActive: false, CAMERAMODE.NORMAL);
        Assert.False(Actor("FollowButton2").IsVisible);
        Collect("FollowButton1");
        club.Wait(90);
        // The camera moves with the actor, so after 90 s of roaming its height in the view must
        // still lie in this band.
        Assert.InRange(Rig.RenderCam.WorldToView(actor.Position).Y, 690, 760);

        Rig.PhotoQuestModeOn();
        Assert.False(Actor("FollowButton1").IsVisible);
    }

    private static IAPCluberModel Own(int index)
    {
        var model = Player.IAPCluberList[index];
        model.State = StateType.Purchased_OnField;
        Field.AddIAPFieldCluber(model);
        return model;
    }

    private static void Collect(string button)
    {
        Assert.True(Actor(button).IsVisible);
        Actor(button).Require<Button>().Click();
    }
}
