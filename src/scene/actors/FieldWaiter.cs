/*
 * Runs the cocktail service from the start event to the end event. A start fills the tray and
 * launches a routine that walks to each chosen guest, hands over a glass and goes home. The
 * routine waits on waiterState, which WalkTo sets to Walking and OnUpdate sets back to Idle on
 * arrival. Cancelling, entering edit mode or being disabled in mid-service goes through Settle,
 * which pays for the glasses left, and then EndService.
 */
using Zindora.Art.Figures;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Scenes;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Core.Utilities;
using Zindora.Economy;
using Zindora.Ui.Notices;

namespace Zindora.Scene.Actors;

/// <summary>Whether the waiter is on the way somewhere.</summary>
public enum WaiterState
{
    Walking = 0,
    Idle = 1,
}

/// <summary>Carries the cocktail service to a few dancers. A service that is cut short pays what is left on the tray.</summary>
public sealed class FieldWaiter(PathAgent agent, Animator anim, IReadOnlyList<SceneObject> cocktailTrans) : Component
{
    public const int MaxServingCnt = 7;

    private const float ServingDistance = 1.2f;
    private const double HandOverSeconds = 0.4;
    private const double FarewellSeconds = 0.3;

    /// <summary>
    /// One glass for each guest not yet served; the count is also the number of shares still to be
    /// paid.
    /// </summary>
    private readonly List<SceneObject> cocktails = [];
    private Vector3 originPos;
    /// <summary>
    /// The number of shares the service was split into at its start. It must not change during a
    /// round, because dancers and Settle both pay by it.
    /// </summary>
    private int goalServingCnt;
    private bool isServing;

    /// <summary>
    /// The initializer fills the backing field without running the setter, so the animator first
    /// hears of the idle state in OnEnable.
    /// </summary>
    public WaiterState waiterState
    {
        get;
        private set
        {
            field = value;
            anim.SetBool(FigureAnimation.IsWalking, value == WaiterState.Walking);
        }
    } = WaiterState.Idle;

    /// <summary>A serving counts as handed over the moment it leaves the tray.</summary>
    public int remainServingCnt => cocktails.Count;

    public void StartDance() => anim.Play(FigureAnimation.WaiterIdle);

    public void StartFear() => anim.Play(FigureAnimation.ManFear, Dice.Range(0f, 1f));

    public void StartNervous() => anim.Play(FigureAnimation.ManNervous, Dice.Range(0f, 1f));

    protected override void OnEnable()
    {
        (originPos, waiterState) = (Owner.Position, WaiterState.Idle);
        if (!SceneIndex.IsClub)
            return;
        EventType_Game.Skill_CocktailService_Start.WhileEnabled(this, OnStartServiceCocktail);
        EventType_Game.Skill_CocktailService_Cancel.WhileEnabled(this, OnCancelServiceCocktail);
        EventType_MC.EditMode_Start.WhileEnabled(this, OnCancelServiceCocktail);
        Heartbeat.Beating.WhileEnabled(this, isBeating => anim.SetFloat(FigureAnimation.IdleMultiple, Heartbeat.Pace(isBeating)));
    }

    protected override void OnUpdate()
    {
        // A path still being worked out is not there yet, so without the PathPending test a walk
        // would end as soon as it began.
        if (waiterState == WaiterState.Walking && !agent.PathPending && !agent.HasPath)
            waiterState = WaiterState.Idle;
    }

    protected override void OnDisable()
    {
        // Without the test, hiding an idle waiter would announce the end of a service that never
        // ran.
        if (isServing)
            OnCancelServiceCocktail();
    }

    private static List<FieldCluber> Guests()
    {
        var field = GM.Current.FieldController;
        // In a visited club the celebrities are left out and the extras are served too.
        return Generator.IsMyClub()
            ? field.GetCurrentFieldCluber()
            : [.. field.OnStageCluberList.Where(entry => !entry.Key.IsCeleb).Select(entry => entry.Value), .. field.Extras];
    }

    /// <summary>
    /// Gives the slot's own -Z direction for quarter turns. The angles are compared exactly, and 90
    /// shares the last arm with whatever else is left.
    /// </summary>
    private static Vector3 ApproachSide(SceneObject slot) => slot.LocalAngles.Y switch
    {
        0 => -Vector3.UnitZ,
        180 => Vector3.UnitZ,
        270 => Vector3.UnitX,
        _ => -Vector3.UnitX,
    };

    private static void AnnounceGain() => Notice.Toast(
        NoticeIcon.ClubMenu(GameData.Instance.GetSkill(SkillType.Skill_ServiceCocktail).ShopData.SpriteAddress),
        () => Texts.Format(TextId.BeatsAreYours, Generator.ChangeABC(GameData.Instance.ServiceCocktailGainBeat)),
        TextId.BeatsAreYours);

    private void OnStartServiceCocktail()
    {
        // A tray still under way is settled first, so that two rounds never share one waiter.
        Settle();
        var targetList = Guests();
        targetList.Shuffle();
        // Twelve guests give seven servings, three give three. The list is already shuffled, so
        // its first entries are a random choice.
        goalServingCnt = Math.Min(MaxServingCnt, targetList.Count);
        // The round takes one glass per guest, so the tray needs at least that many holders.
        cocktails.AddRange(cocktailTrans.Take(goalServingCnt).Select(holder => holder.AddChild(Templates.Create(Drinks.GlassPath))));
        cocktails.ForEach(glass => glass.Layer = Owner.Layer);
        Run(CocktailServingProgress(targetList[..goalServingCnt]));
    }

    private void OnCancelServiceCocktail()
    {
        Settle();
        EndService();
    }

    private IEnumerator<Wait> CocktailServingProgress(List<FieldCluber> targetList)
    {
        (isServing, GameData.Instance.ServiceCocktailGainBeat) = (true, 0);
        foreach (var target in targetList)
        {
            // One who has left the floor meanwhile has no place to walk to.
            if (target.Owner.IsWithin(ClubStage.Current.Field))
            {
                // For a dancer at (0, 0, 2) in a slot turned by 180 degrees, the waiter walks to
                // (0, 0, 3.2).
                yield return WalkTo(target.Owner.Position + ApproachSide(target.Owner.Parent!) * ServingDistance);
                Owner.TurnTowards(target.Owner.Position);
            }
            // The glass goes in the same step in which the dancer takes over its payment, so a
            // cancel cannot fall between the two and pay the share twice.
            cocktails.Pop().Destroy();
            target.DrinkProgressStart(goalServingCnt);
            yield return Wait.Seconds(HandOverSeconds);
        }

        if (targetList.Count == 0)
        {
            // With nobody to serve, the whole service is paid as a single share.
            GM.Current.BeatController.AddServiceCocktail(1, 1);
        }
        else
        {
            yield return WalkTo(originPos);
            Owner.TurnToFront();
        }
        AnnounceGain();
        yield return Wait.Seconds(FarewellSeconds);
        EndService();
    }

    private Wait WalkTo(Vector3 destination)
    {
        agent.SetDestination(destination);
        waiterState = WaiterState.Walking;
        return Wait.Until(() => waiterState == WaiterState.Idle);
    }

    /// <summary>Goes home at once and pays what is still on the tray.</summary>
    private void Settle()
    {
        // This has to come before the state turns Idle, or the wait in WalkTo would be met and the
        // old round would carry on.
        StopRoutines();
        Owner.KillTweens();
        agent.Warp(originPos);
        (Owner.LocalRotation, waiterState) = (Quaternion.Identity, WaiterState.Idle);
        if (remainServingCnt == 0)
            return;
        // If three of seven glasses are gone, this pays four sevenths. The tray is emptied only
        // afterwards, because the remaining count is read from it.
        GM.Current.BeatController.AddServiceCocktail(goalServingCnt, remainServingCnt);
        while (cocktails.Count > 0)
            cocktails.Pop().Destroy();
        AnnounceGain();
    }

    private void EndService()
    {
        // Cleared before the event goes out, so a listener that disables the waiter does not set
        // off a second ending.
        isServing = false;
        EventType_Game.Skill_CocktailService_End.Send();
    }
}
