/*
 * Drives a figure that walks to a reserved waypoint, dances there and moves on. OnEnable starts
 * Roam, which trades the held waypoint for a free one, lets WalkTo set the agent going and then
 * waits. OnUpdate notices the arrival and turns animState from Move to Dance, and that change is
 * what lets the waiting routine continue. Outside a visit, a clubber not marked as purchased also
 * runs WatchTrial, which stops Roam and walks it out. There SetPosition and SetPurchsed have to be
 * called before it is enabled, since OnEnable and Roam rely on what they set.
 */
using Zindora.Art.Figures;
using Zindora.Art.Rooms;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Scenes;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Shop.Premium;
using Zindora.Ui;

namespace Zindora.Scene.Premium;

/// <summary>A premium clubber on the floor: it roams from waypoint to waypoint, and walks out when its trial is over.</summary>
public sealed class FieldIAPCluber(PathAgent agent, Animator anim, ParticleEmitter effect) : Component, IClipListener
{
    /// <summary>
    /// Added to the agent's stopping distance, so a stopping distance of 0.5 counts as arrived from
    /// 0.75 inwards.
    /// </summary>
    private const float ArrivalMargin = 0.25f;
    private const double CheckSeconds = 1;

    private static readonly (float Min, float Max) FirstWaitSeconds = (6, 10);
    private static readonly (float Min, float Max) DanceSeconds = (2, 7);

    /// <summary>
    /// The speed at construction. Paces are multiplied from this and not from the current speed, so
    /// repeated heartbeats don't build up.
    /// </summary>
    private readonly float originSpd = agent.Speed;
    private IAPCluberPoint? currentTargetPoint;
    private Routine? roaming;
    private Routine? resume;
    private bool isPurchased;
    private bool isLeaving;

    /// <summary>What it is doing; <see cref="None"/> before its first walk.</summary>
    public enum AnimState
    {
        None = 0,
        Move = 1,
        Dance = 2,
    }

    public AnimState animState { get; private set; }

    /// <summary>Known from the moment it is placed in the club; a visited club's clubbers have none.</summary>
    public IAPCluberModel targetModel { get; private set; } = null!;

    private static FieldIAPCluberController Waypoints => FieldIAPCluberController.Current;

    public void SetPosition(IAPCluberPoint point, IAPCluberModel model) => SetPosition_Experience(point, point.Point, model);

    /// <summary>Holds a waypoint, but starts from somewhere else.</summary>
    public void SetPosition_Experience(IAPCluberPoint point, SceneObject first, IAPCluberModel model)
    {
        targetModel = model;
        Place(point, first);
    }

    /// <summary>
    /// Read only in OnEnable, so a change while it is enabled neither starts nor stops the watch
    /// over its trial.
    /// </summary>
    public void SetPurchsed(bool isPurchased) => this.isPurchased = isPurchased;

    public void OnClipEvent(string name)
    {
        if (name == FigureAnimation.ApperEnd)
            ApperEnd();
    }

    protected override void OnEnable()
    {
        (animState, isLeaving, agent.Enabled) = (AnimState.None, false, true);
        // On a visit nobody hands it a waypoint or a model, so it takes a free point itself and
        // runs no trial.
        if (SceneIndex.IsVisit)
        {
            var point = Waypoints.GetFirstPoint();
            Place(point, point.Point);
            roaming = Run(Roam(waitsFirst: true));
            return;
        }

        EventType_Game.TimeTravelStep1End.WhileEnabled(this, OnTimeTravel);

        // The editor moves the whole group out of view between these two, and no agent may walk meanwhile.
        EventType_MC.EditMode_Start.WhileEnabled(this, () => agent.Enabled = false, AtPoint.Before);
        EventType_MC.EditMode_End.WhileEnabled(this, () => agent.Enabled = true, AtPoint.After);
        After(Wait.EndOfFrame, () => Heartbeat.Beating.WhileEnabled(this, OnHeartbeat));
        // A purchased clubber stands for 6 to 10 seconds first; one on trial sets off at once from
        // where it was placed.
        roaming = Run(Roam(waitsFirst: isPurchased));
        if (!isPurchased)
            Run(WatchTrial());
    }

    protected override void OnUpdate()
    {
        // Distance counts only on a walk with the agent switched on, so edit mode can't pass for
        // an arrival.
        if (animState != AnimState.Move || !agent.Enabled || agent.RemainingDistance > agent.StoppingDistance + ArrivalMargin)
            return;
        effect.Stop();
        animState = AnimState.Dance;
        anim.Trigger(FigureAnimation.StartDance);
    }

    protected override void OnDisable()
    {
        (animState, agent.Speed) = (AnimState.None, originSpd);
        // Frees the waypoint for others. Forgetting it afterwards keeps a later disable from
        // freeing a point that somebody else has taken since.
        if (currentTargetPoint is not null)
            Waypoints.UnRegistPoint(currentTargetPoint);
        currentTargetPoint = null;
    }

    private static Wait WaitBetween((float Min, float Max) seconds) => Wait.Seconds(Dice.Range(seconds.Min, seconds.Max));

    /// <summary>
    /// Only remembers the point. Marking it as taken is up to GetFirstPoint, so a point handed in
    /// from outside should already be registered.
    /// </summary>
    private void Place(IAPCluberPoint point, SceneObject start)
    {
        currentTargetPoint = point;
        Owner.Turned(0, Stage.FacingViewer, 0).Position = start.Position;
    }

    private IEnumerator<Wait> Roam(bool waitsFirst)
    {
        if (waitsFirst)
            yield return WaitBetween(FirstWaitSeconds);
        while (true)
        {
            // The next point is reserved before the present one is freed, so it never draws the
            // one it is standing on.
            currentTargetPoint = Waypoints.GetTargetPosition(currentTargetPoint!);
            yield return Wait.For(WalkTo(currentTargetPoint.Point));
            yield return WaitBetween(DanceSeconds);
        }
    }

    private IEnumerator<Wait> WalkTo(SceneObject place)
    {
        // Edit mode switches the agent off, so the walk waits here and may start up to a second
        // after editing ends.
        while (!agent.Enabled)
            yield return Wait.Seconds(CheckSeconds);
        agent.SetDestination(place.Position);
        animState = AnimState.Move;
        anim.Trigger(FigureAnimation.StartWalking);
        effect.Play();
        // Ends when OnUpdate sees the arrival, or when OnDisable resets the state.
        yield return Wait.Until(() => animState != AnimState.Move);
    }

    // The end is read anew each time: an ad pushes it back.
    private IEnumerator<Wait> WatchTrial()
    {
        while (Generator.GetTime() <= targetModel.ExperienceEndTime)
            yield return Wait.Seconds(CheckSeconds);
        // Roam has to stop first, or two routines would send the same agent to different places.
        // The waypoint stays taken until OnDisable.
        roaming?.Stop();
        isLeaving = true;
        var field = GM.Current.FieldController;
        yield return Wait.For(WalkTo(Dice.Pick(field.OutSideTrans)));

        // It may have been granted on its way out.
        if (targetModel.State == Table_IAPCluber.StateType.Experience)
            targetModel.State = Table_IAPCluber.StateType.ExperienceCoolTime;
        field.RemoveIAPFieldCluber(targetModel);
    }

    private void OnHeartbeat(bool isBeating) =>
        (anim.Speed, agent.Speed) = (Heartbeat.Pace(isBeating), originSpd * Heartbeat.Pace(isBeating));

    /// <summary>Stands still for as long as it takes to make its entrance in the other era.</summary>
    private void OnTimeTravel()
    {
        if (isLeaving)
            return;
        // Only the speed is taken away; animState is kept, so ShowState can later bring back the
        // right animation.
        agent.Speed = 0;
        anim.Trigger(FigureAnimation.StartApper);
        // A second journey during the entrance must not be cut short by the timer of the first.
        resume?.Stop();
        var apperAnimTime = anim.Layers[0].Machine.States[FigureAnimation.PremiumAppear].Length;
        // The clip plays at the heartbeat's pace, so the wait shrinks with it: 3 seconds at a pace
        // of 1.5 take 2.
        resume = After(Wait.Seconds(apperAnimTime / Heartbeat.Pace(Heartbeat.IsBeating)), () =>
        {
            agent.Speed = originSpd;
            ShowState();
        });
    }

    /// <summary>
    /// Anything but Move shows as dancing, including None before the first walk.
    /// </summary>
    private void ShowState() => anim.Trigger(animState == AnimState.Move ? FigureAnimation.StartWalking : FigureAnimation.StartDance);

    private void ApperEnd()
    {
        ShowState();
        UIController.Instance?.OnNewIAPCluber();
    }
}
