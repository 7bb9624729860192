using static Zindora.Art.Figures.FigureAnimation;

namespace Zindora.Art.Figures.Motion;

/// <summary>The clips and state machines of each role, shared by all its figures.</summary>
public static class FigureMachines
{
    private const float Fade = 0.2f;
    private const float QuickFade = 0.05f;
    private const float DanceLoopSeconds = 2;

    /// <summary>Longer than any change of booth takes: a DJ who has not been replaced by then comes back.</summary>
    private const float DjAwaySeconds = 6.5f;

    // Game code chooses between appearing and dancing at the end of the first frame; until then there is nothing to see.
    private static readonly Clip Unseen = Posing(0.1f, (_, _) => (Moves.Shipped["unseen"], 0));

    private static readonly Clip Dance =
        OnTheBeat(figure => (Dances.Solo(figure.Animator.GetInteger(DanceNum)), figure.OwnBeats)).EndingIn(RotChange);

    private static readonly Lazy<StateMachine[]> Dancer = new(() => [DancerBody(), DancerDrink()]);
    private static readonly Lazy<StateMachine[]> Dj = new(() => [DjBody()]);
    private static readonly Lazy<StateMachine[]> Waiter = new(() => [WaiterBody()]);
    private static readonly Lazy<StateMachine[]> Premium = new(() => [PremiumBody()]);

    public static StateMachine[] For(Role role) =>
        (role switch { Role.Dj => Dj, Role.Waiter => Waiter, Role.Premium => Premium, _ => Dancer }).Value;

    /// <summary>A clip of a move that counts in seconds, for any animator on a figure.</summary>
    public static Clip Timed(string name)
    {
        var move = Moves.Shipped[name];
        return Posing(move.Length, (_, time) => (move, time)) with { Loops = move.Loops };
    }

    /// <summary>An endless clip that goes by the figure's beat and not by its own time: it says which move, and how far into it.</summary>
    public static Clip OnTheBeat(Func<Figure, (Move, float)> pose) => Posing(DanceLoopSeconds, (figure, _) => pose(figure)) with { Loops = true };

    /// <summary>A clip that poses the figure on its animator's object with a move, so far into it, for the clip's time.</summary>
    public static Clip Posing(float seconds, Func<Figure, float, (Move Move, float Time)> pose) => new(seconds, (animator, time, weight) =>
    {
        var figure = animator.Owner.Require<Figure>();
        var (move, at) = pose(figure, time);
        figure.MixIn(move, at, weight);
    });

    private static StateMachine DancerBody() => Entering()
        .State("appear_man", Timed("appear_man").EndingIn(AppaerEnd))
        .State("appear_woman", Timed("appear_woman").EndingIn(AppaerEnd))
        .State(GroupDancing, OnTheBeat(figure => (Dances.Group(figure.Animator.GetInteger(TotalDanceNum)), figure.Beats)))
        .State(ManFear, Timed("fear_man")).State(WomanFear, Timed("fear_woman"))
        .State(ManNervous, Timed("nervous_man")).State(WomanNervous, Timed("nervous_woman"))
        .On(Appear, "appear_woman", when: animator => animator.GetInteger(AppearNum) == 2)
        .On(Appear, "appear_man")
        .On(FigureAnimation.Dance, Dancing, fade: Fade)
        .On(TotalDance, GroupDancing, fade: Fade)
        .Then("appear_man", Dancing, fade: Fade)
        .Then("appear_woman", Dancing, fade: Fade);

    private static StateMachine DancerDrink()
    {
        var move = Moves.Shipped["drink"];
        // The layer's weight is switched, not faded, so the clip itself eases in and out of the dance below it.
        var drink = new Clip(move.Length, (animator, time, weight) =>
            animator.Owner.Require<Figure>().Layer(move, time, weight * Math.Min(1, Math.Min(time, move.Length - time) / Fade)));
        return new StateMachine()
            .State("none")
            .State(Drinking1, drink.WithEvent(0, DrinkStart).EndingIn(DrinkEnd))
            .On(Drink, Drinking1)
            .Then(Drinking1, "none");
    }

    private static StateMachine DjBody() => Entering()
        .State("scratch", Timed("dj_scratch"))
        .State("cheer", Timed("dj_cheer"))
        .State(Drinking1, Timed("dj_drink").WithEvent(0, DrinkStart))
        .State(Drinking2, Timed("dj_rush").EndingIn(DrinkEnd))
        .State(UpgradeStart, (Timed("dj_leave") with { Length = DjAwaySeconds }).WithEvent(0, DrinkEnd))
        .State(UpgradeEnd, Timed("dj_appear").EndingIn(AppaerEnd))
        .On(DJDeath, UpgradeStart, fade: Fade)
        .On(Appear, UpgradeEnd)
        .On(FigureAnimation.Dance, Dancing, fade: Fade)
        .On(Drink, Drinking1, fade: Fade)
        .On(DJCheer, "cheer", fade: QuickFade)
        .On(Scratch, "scratch", when: CanScratch, fade: QuickFade)
        .Then("scratch", Dancing, fade: Fade)
        .Then("cheer", Dancing, fade: Fade)
        .Then(Drinking1, Drinking2, fade: QuickFade)
        .Then(Drinking2, Dancing, fade: Fade)
        .Then(UpgradeStart, UpgradeEnd)
        .Then(UpgradeEnd, Dancing, fade: Fade);

    private static StateMachine WaiterBody() => new StateMachine()
        .State(WaiterIdle, OnTheBeat(figure => (Moves.Shipped["waiter_idle"], figure.Beats / 2)))
        .State(Walking, Timed("waiter_walk"))
        .State(ManFear, Timed("fear_man"))
        .State(ManNervous, Timed("nervous_man"))
        .When(animator => animator.GetBool(IsWalking), Walking, fade: QuickFade)
        .When(animator => !animator.GetBool(IsWalking), WaiterIdle, from: Walking, fade: Fade);

    private static StateMachine PremiumBody()
    {
        var (man, woman) = (Moves.Shipped["appear_man"], Moves.Shipped["appear_woman"]);
        return new StateMachine()
            .State(
                PremiumAppear, Posing(man.Length, (figure, time) => (figure.Recipe.IsWoman ? woman : man, time)).EndingIn(ApperEnd))
            .State(Dancing, Dance)
            .State(Walking, Timed("walk"))
            .On(StartApper, PremiumAppear)
            .On(StartWalking, Walking, fade: Fade)
            .On(StartDance, Dancing, fade: Fade)
            .Then(PremiumAppear, Dancing, fade: Fade);
    }

    private static StateMachine Entering() =>
        new StateMachine().State("unseen", Unseen).State(Dancing, Dance).Then("unseen", Dancing, fade: Fade);

    private static bool CanScratch(Animator animator) =>
        animator.GetBool(ScratchReady) && animator.State is Dancing or "scratch" or "cheer";
}
