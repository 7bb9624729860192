using Zindora.Art.Effects;
using Zindora.Art.Shapes;

namespace Zindora.Art.Rooms;

/// <summary>
/// The look of one of the three statues. Its level-up clip shakes <see cref="Previous"/> until it bursts and pops
/// <see cref="Current"/> up in its place; the clip's events reach the listeners on <see cref="Owner"/>.
/// </summary>
public sealed class Statue
{
    public const int Count = 3;
    public const int MaxLevel = 10;
    public const string LevelUpTrigger = "Stature";
    public const string StartEvent = "StatureStart";
    public const string BurstEvent = "EffectStart";
    public const string EndEvent = "StatureEnd";

    private const float BurstAt = 0.9f;
    private const float Seconds = 1.9f;

    private static readonly StateMachine Moves = new StateMachine()
        .State("idle", new Clip(0, (animator, _, _) => Pose(animator.Owner, Seconds)))
        .State("levelUp", new Clip(Seconds, (animator, time, _) => Pose(animator.Owner, time))
            .WithEvent(0, StartEvent).WithEvent(BurstAt, BurstEvent).EndingIn(EndEvent))
        .On(LevelUpTrigger, "levelUp", from: "idle").Then("levelUp", "idle");

    private readonly int kind;

    /// <summary>Adds statue 0 (Fortune), 1 (Hustle) or 2 (Tempo) on its pedestal, with nothing on show yet.</summary>
    public Statue(SceneObject floor, int kind)
    {
        this.kind = kind;
        Owner = floor.AddChild($"Statue{kind}").At(Stage.StatuePlace(kind));
        Current = Owner.AddChild(nameof(Current));
        Previous = Owner.AddChild(nameof(Previous)).Scaled(0);
        FocusPoint = Owner.AddChild(nameof(FocusPoint)).At(0, 1.6f, 0);
        LoopEffect = Owner.AddEffect(nameof(LoopEffect), EffectStyles.Gathering);
        ExplosionEffect = Owner.AddEffect(nameof(ExplosionEffect), EffectStyles.StarBurst);
        ExplosionEffect.Owner.At(0, 1, -0.5f);
        Animator = Owner.Add(new Animator(Moves));
    }

    public SceneObject Owner { get; }
    public SceneObject Current { get; }
    public SceneObject Previous { get; }
    public SceneObject FocusPoint { get; }
    public ParticleEmitter LoopEffect { get; }
    public ParticleEmitter ExplosionEffect { get; }
    public Animator Animator { get; }

    /// <summary>The level on show; 0 is an empty pedestal.</summary>
    public int Level { get; private set; }

    public static SceneObject Create(int kind, int level) => ModelObjects.Create("statue", ("kind", kind), ("level", level)).Inked();

    public void Show(int level) => Fill(Current, Level = Math.Clamp(level, 0, MaxLevel));

    /// <summary>Lets <see cref="Previous"/> take over the level now on show.</summary>
    public void KeepAsPrevious() => Fill(Previous, Level);

    private void Fill(SceneObject holder, int level)
    {
        holder.DestroyChildren();
        if (level > 0)
            holder.AddChild(Create(kind, level));
    }

    private static void Pose(SceneObject statue, float time)
    {
        var strain = time / BurstAt;
        statue.Require(nameof(Previous)).Scaled(strain < 1 ? 1 - 0.15f * strain : 0).Turned(0, 0, MathF.Sin(time * 45) * 7 * strain);
        statue.Require(nameof(Current)).Scaled(Ease.OutElastic.At((time - BurstAt) / (Seconds - BurstAt)));
    }
}
