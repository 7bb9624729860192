/*
 * Runs the daily gift from the first tap to the last flying diamond. Refresh resets it for the
 * current target; OnClick_Diamond then counts taps in clickStack, and the third sends the request
 * and sets the visit's IsServerLoading. OnReply or OnFailed clears that flag again, without which
 * the visitor could not leave. A paid reply starts DiamondShowProcess, a routine that scatters the
 * diamonds, sends one to the jar through LeaveTip and the rest to the counter. GiftDiamond
 * supplies the look, VisitHud the jar, the counter and the layer for the flight.
 */
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Scene;
using Zindora.Scene.Overlays;
using Zindora.Social.Diamonds;
using Zindora.Social.Models;

namespace Zindora.Social.Visit;

/// <summary>The daily gift in a followed club. Three taps open it; diamonds fly to the visitor, and one to the owner's tip jar.</summary>
public sealed class VisitDiamond2(GiftDiamond gift, VisitHud hud) : Component
{
    private const int LostText = 5219;
    private const int RefusedText = 5220;
    private const int ServerFullText = 5235;
    private const int SmallDiamonds = 8;
    private const float ScatterSeconds = 0.5f;
    private const float ToJarSeconds = 0.8f;
    private const float ToCounterSeconds = 0.9f;
    private const float BounceSeconds = 0.7f;
    private const float SpinPerStep = 30;
    private const double Pause = 0.1;

    /// <summary>Just inside the entrance, from the centre of the floor.</summary>
    private static readonly Vector3 Place = new(0, 0, -10.3f);

    private static readonly Vector2 Bounce = new(150, 500);
    private static readonly int[] KnockSounds = [SoundId.GiftFirstKnock, SoundId.GiftSecondKnock, SoundId.GiftBurst];

    private SocialFriendModel model = null!;
    private VisitClubData visitModel = null!;
    private int clickStack;

    private static SocialData Cache => GameData.Instance.SocialData;
    private static VisitController Visit => VisitController.Current;

    public static VisitDiamond2 AddTo(ClubStage stage, VisitHud hud)
    {
        var gift = stage.SupportCanvas.AddHidden("Gift", new GiftDiamond());
        FieldCanvas.PlaceOver(gift, stage.Floor.ToWorld(Place), rise: 50);
        return stage.Floor.AddChild(nameof(VisitDiamond2)).Add(new VisitDiamond2(gift, hud));
    }

    /// <summary>A distance of 20 to 200, either way.</summary>
    public static int GetRandom() => Dice.Range(0, 2) == 0 ? Dice.Range(20, 200) : Dice.Range(-200, -20);

    /// <summary>
    /// Called for each new club and after a failed request, so it must undo whatever a half-opened
    /// gift or a running show has left behind.
    /// </summary>
    public void Refresh()
    {
        StopRoutines();
        // The stopped routines no longer see to the diamonds they had in flight, so these are
        // removed here.
        hud.Air.Owner.DestroyChildren();
        (model, visitModel) = (GameData.Instance.TargetSocialFriendModel!, GameData.Instance.TargetVisitClubData!);
        (clickStack, gift.Interactable, gift.BlocksPointer, gift.getText.Text) = (0, true, true, "");
        hud.Jar.ShowDiamonds(visitModel.share_point);

        // While its worth is unknown the gift is held back, rather than spent for nothing.
        gift.IsShown = Cache.HasGiftFrom(model) && Cache.RewardData is not null;
        gift.diamondAnimator.Trigger(GiftDiamond.Restore);
        // Refresh passes itself as the callback, so a gift held back for want of RewardData is
        // looked at again when that callback runs.
        this.UpdateRankRewardData(Refresh);
    }

    /// <summary>
    /// Knocks and KnockSounds are both indexed by clickStack and must stay equally long. Taps at 0
    /// and 1 only play their knock; the tap at 2 raises the count to 3 and goes on to the server.
    /// </summary>
    public void OnClick_Diamond()
    {
        if (clickStack >= KnockSounds.Length)
            return;
        gift.diamondAnimator.Trigger(GiftDiamond.Knocks[clickStack]);
        gift.diamondParticle.Play();
        SoundManager.Instance?.Play(KnockSounds[clickStack]);
        if (++clickStack < KnockSounds.Length)
            return;

        (gift.Interactable, gift.BlocksPointer, Visit.IsServerLoading) = (false, false, true);
        // The reply is settled for the club that was asked, whatever model holds by then.
        var giver = model;
        ServerManager.Instance.UpdateSocialPoint(giver.Tag, reply => OnReply(giver, reply), OnFailed);
    }

    protected override void OnStart() => gift.OnClick(OnClick_Diamond);

    private static void Scatter(FlyingDiamond diamond)
    {
        diamond.Faded(0).TweenAlpha(1, 0.2f);
        diamond.TweenPosition(diamond.Position + new Vector2(GetRandom(), GetRandom()), ScatterSeconds);
        diamond.Owner.TweenLocalAngles(new Vector3(0, 0, Dice.Range(0, 300)), ScatterSeconds);
        diamond.TweenScale(1.5f, ScatterSeconds);
    }

    /// <summary>
    /// Turns by 30 degrees a step and ends by itself once the target is destroyed, which LeaveTip
    /// does when the fade is complete.
    /// </summary>
    private static IEnumerator<Wait> Spin(SceneObject target)
    {
        for (var angle = 0f; !target.IsDestroyed; angle += SpinPerStep)
        {
            target.Turned(0, 0, angle);
            yield return Wait.NextStep;
        }
    }

    private void OnFailed()
    {
        Visit.IsServerLoading = false;
        // Sets the taps back to 0 and makes the gift whole, so the visitor can try again.
        Refresh();
        Visit.Tell(ServerManager.IsFull ? ServerFullText : LostText);
    }

    private void OnReply(SocialFriendModel giver, SocialPoint_ReturnData reply)
    {
        Visit.IsServerLoading = false;
        // The balance is read before Settle pays, so that the counter can start from the old
        // amount. RewardData is not checked for null because Refresh shows the gift only when it
        // is there.
        var (originDiamond, worth) = (GameData.Instance.Diamond.Value, Cache.RewardData!.GetRewardValue(giver.RankGrade));
        var isGiven = reply.result == ResultCode.Success;

        // What the server counts is paid, with whatever a lost reply had left owing.
        var reward = DiamondLedger.Settle(reply.given_diamond, fresh: isGiven ? worth : 0);
        if (!isGiven)
        {
            // The list promised a gift that is not there, so it is out of date.
            GameController.NeedUpdateServerFollowingData = true;

            // A refusal that pays answers a repeat of a request whose answer was lost: the gift was taken then, and shows now.
            if (reward <= 0)
            {
                hud.Diamonds.Refresh();
                Visit.Tell(RefusedText);
                return;
            }
        }

        GameController.TrackingLogEvent("collect_diamond");
        Cache.NoteGiftFrom(giver);

        gift.getText.Text = $"+{reward}";
        gift.getText.Owner.Require<ReactionTextTween>().PlayTween(TextTweenType.DimaondText);
        // The number of small diamonds is capped, while the text shows the full reward. A reward
        // of 3 gives cnt = 3; a reward of 20 gives 7, which with the one for the owner makes the 8
        // of SmallDiamonds.
        Run(DiamondShowProcess(Math.Min(reward, SmallDiamonds - 1), originDiamond));
    }

    private IEnumerator<Wait> DiamondShowProcess(int cnt, int originDiamond)
    {
        // One more than cnt: the last, diamonds[cnt], is the owner's tip, and diamonds[..cnt] fly
        // to the visitor's counter.
        FlyingDiamond[] diamonds = [.. Enumerable.Range(0, cnt + 1).Select(_ => FlyingDiamond.From(gift, hud.Air))];
        Array.ForEach(diamonds, Scatter);
        // The scattering takes 0.5 seconds, so after 0.6 the diamonds have come to rest and a new
        // flight does not cut into the old one.
        yield return Wait.Seconds(ScatterSeconds + Pause);
        yield return Wait.For(LeaveTip(diamonds[cnt]));

        hud.Diamonds.CountUp(originDiamond, cnt, delay: ToCounterSeconds);
        foreach (var diamond in diamonds[..cnt])
        {
            diamond.FlyInto(hud.Diamonds.Icon, ToCounterSeconds);
            yield return Wait.Seconds(DiamondCounter.Interval);
        }
    }

    private IEnumerator<Wait> LeaveTip(FlyingDiamond diamond)
    {
        // The count of diamonds in the jar is also the index of the next free slot: with 2 in it
        // the tip flies to Slots[2] and the jar then shows 3. In a full jar it flies to Slots[1],
        // bounces off and fades.
        var place = Math.Max(0, visitModel.share_point);
        var hasRoom = place < SocialRules.TipJarPlaces;
        yield return Wait.For(diamond.FlyTo(hud.Jar.Slots[hasRoom ? place : 1], ToJarSeconds));

        if (hasRoom)
        {
            VisitSoundController.Current.PlaySFX();
            hud.Jar.ShowDiamonds(place + 1);
            diamond.Owner.Destroy();
        }
        else
        {
            SoundManager.Instance?.Play(SoundId.BigReward);
            diamond.TweenPosition(diamond.Position + Bounce, BounceSeconds);
            diamond.TweenAlpha(0, BounceSeconds).Eased(Ease.InBack).OnComplete(diamond.Owner.Destroy);
            Run(Spin(diamond));
        }
        yield return Wait.Seconds(Pause);
    }
}
