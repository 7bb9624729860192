using Zindora.Art.Rooms;
using Zindora.Art.Shapes;
using Zindora.Scene;

namespace Zindora.Engagement.MiniGames.DuckHunt;

/// <summary>A duck that waddles from goal to goal until it is caught or the hunt is over.</summary>
public sealed class EscapeAnimal(FieldEscapeAnimal fieldEscapeAnimal, PathAgent agent, Animator animator, Vector3 originPos) : Component
{
    private const string Idle = "idle_01";
    private const string Running = "run";
    private const string IsRun = "IsRun";
    private const string Body = "Body";
    private const float RunSpeed = 3.3f;
    private const float FleeSpeed = 8;
    private const float SideOn = 62;
    private const float Lean = 28;

    /// <summary>Brings the middle of the duck into its marker.</summary>
    private const float Sink = 0.55f;

    /// <summary>So much nearer the viewer than it stands: an earlier chapter is full, and the crowd would hide it.</summary>
    public const float Foreground = 5;
    private const int NoGoal = -1;
    private const int MiddleGoals = 3;
    private const int LastGoals = 6;
    private const int GoalCount = 10;

    private static readonly StateMachine Moves = new StateMachine()
        .State(Idle, Waddle(seconds: 1.1f, roll: 6, hop: 0.04f, flap: 8))
        .State(Running, Waddle(seconds: 0.34f, roll: 16, hop: 0.3f, flap: 60))
        .When(animator => animator.GetBool(IsRun), Running);

    private int beforeTarget = NoGoal;
    private bool playingGame;

    /// <param name="kind">Which of the ten it is: each wears something of its own.</param>
    public static EscapeAnimal AddTo(FieldEscapeAnimal field, int kind, Vector3 origin)
    {
        var duck = field.Owner.AddChild($"Duck{kind + 1}");
        duck.AddModel("duck", ("kind", kind)).Name = Body;
        duck.Add(new BlobShadow(0.6f));
        return duck.Add(new EscapeAnimal(field, duck.Add(new PathAgent(ClubStage.Walkable)), duck.Add(new Animator(Moves)), origin));
    }

    /// <summary>Draws the goal after another. From the first two groups a duck always crosses to another group.</summary>
    public static int GoalAfter(int goal) => goal switch
    {
        >= MiddleGoals and < LastGoals => Dice.Range(0, 2) == 0 ? Dice.Range(0, MiddleGoals) : Dice.Range(LastGoals, GoalCount),
        >= 0 and < MiddleGoals => Dice.Range(MiddleGoals, GoalCount),
        _ => Dice.Range(0, GoalCount),
    };

    public void StartRun()
    {
        (beforeTarget, playingGame, agent.Speed) = (NoGoal, true, RunSpeed);
        animator.SetBool(IsRun, true);
        MoveToRnd();
    }

    public void MoveToRnd() => RunTo(GetTarget());

    public int GetTarget() => beforeTarget = GoalAfter(beforeTarget);

    public int GetEndTarget() => beforeTarget = Dice.Range(0, LastGoals);

    public void EndRun()
    {
        (playingGame, agent.Speed) = (false, FleeSpeed);
        RunTo(0);
    }

    public void Catch() => fieldEscapeAnimal.Vanish(this);

    protected override void OnEnable()
    {
        playingGame = false;
        Owner.At(originPos).Turned(0, Stage.FacingViewer + MathF.Sign(originPos.X) * 35, 0);
        animator.SetBool(IsRun, false);
        animator.Play(Idle, Dice.Range(0f, 1f));
    }

    protected override void OnUpdate()
    {
        var hasArrived = !agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance;
        if (playingGame && hasArrived && (!agent.HasPath || agent.Velocity == Vector3.Zero))
            MoveToRnd();
    }

    // From above and behind a duck is only a ball, so it leans back and shows its side, whichever way it runs.
    private static Clip Waddle(float seconds, float roll, float hop, float flap) => new(seconds, (animator, time, _) =>
    {
        var sway = MathF.Sin(time / seconds * MathF.Tau);
        var (body, yaw) = (animator.Owner.Require(Body), animator.Owner.Forward.X > 0 ? -SideOn : SideOn);
        body.Rotation = Angles.ToRotation(new(Lean, 0, sway * roll)) * Angles.ToRotation(new(0, yaw, 0));
        body.Position = animator.Owner.Position + (MathF.Abs(sway) * hop - Sink) * Vector3.UnitY + Stage.TowardViewer * Foreground;
        body.Require("wing_l").Turned(0, 0, -MathF.Abs(sway) * flap);
        body.Require("wing_r").Turned(0, 0, MathF.Abs(sway) * flap);
    })
    { Loops = true };

    private void RunTo(int goal) => agent.SetDestination(fieldEscapeAnimal.animalGoalTranforms[goal].Position);
}
