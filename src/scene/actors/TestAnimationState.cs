/*
 * Steers one animator through entrance, dance, drink, scratch and departure. Showing the actor
 * queues Enter, which picks a nervous state, an entrance or the plain dance. The clips report back
 * through OnClipEvent, which ends the entrance and puts the glass in the hand or takes it away.
 * While isUpgrade is set, scratches are refused. Every route that gives up a glass goes through
 * CheckCocktail.
 */
using Zindora.Art.Figures;
using Zindora.Core.Pools;
using Zindora.Core.Scenes;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Engagement.MiniGames;

namespace Zindora.Scene.Actors;

/// <summary>Turns what the game asks of a dancer, a DJ or a booth into animator parameters, and minds the glass in its hand.</summary>
public sealed class TestAnimationState(Animator anim) : Component, IClipListener
{
    public const int DjDanceNumber = 1001;
    public const int Man = 1;
    public const int Woman = 2;

    private const double LeaveSoundDelay = 0.175;
    private const double LeaveDelay = 0.625;

    /// <summary>
    /// Stays null unless Init accepts an effect; scratches then play without one, and
    /// ParticleUpSize styles the emitter it is given.
    /// </summary>
    private ParticleEmitter? appearParticle;
    /// <summary>
    /// Borrowed from the pool by a DJ, so it must be returned and not destroyed.
    /// </summary>
    private SceneObject? drink;
    /// <summary>
    /// Made afresh for anyone else and destroyed after use.
    /// </summary>
    private SceneObject? cocktail;
    /// <summary>
    /// True from Enter until the entrance is over, and again once a DJ has left.
    /// </summary>
    private bool isUpgrade;

    public int DefaultDanceNumber { get; init; }

    /// <summary><see cref="Man"/>, <see cref="Woman"/>, or 0 for one who makes no entrance.</summary>
    public int AppearNumber { get; init; }

    /// <summary>The trigger that starts its drink; empty when it never drinks.</summary>
    public string DrinkAnimation { get; init; } = "";
    public int TotalDanceNumber { get; private set; }

    /// <summary>The hand that holds the glass.</summary>
    public SceneObject? cocktailTrans { get; init; }

    /// <summary>What it carries while it dances on its own.</summary>
    public SceneObject? ObjectTrans { get; init; }

    /// <summary>How far it steps aside after its entrance in the collection.</summary>
    public Vector3 GellaryAddVector { get; init; }

    /// <summary>Set it before showing the actor to skip the entrance once.</summary>
    public bool isLoading { get; set; }

    public Animator Animator => anim;
    public bool IsDj => Owner.Name.Contains("dj");

    private static bool AreDucksComing => MiniGameChecker.Instance is { IsAboutToStart: true };

    public static TestAnimationState For(Figure figure) => new(figure.Animator)
    {
        DefaultDanceNumber = figure.Recipe.DanceNumber,
        AppearNumber = figure.Recipe.AppearNumber,
        DrinkAnimation = FigureAnimation.Drink,
        cocktailTrans = figure.Wrist,
        ObjectTrans = figure.HeldItem,
    };

    /// <summary>Hands a DJ the effect that goes with a scratch.</summary>
    public void Init(ParticleEmitter scratchParticle)
    {
        // A figure with another dance number, or any figure on a visit, silently keeps no effect.
        if (DefaultDanceNumber == DjDanceNumber && !SceneIndex.IsVisit)
            appearParticle = scratchParticle;
    }

    /// <summary>
    /// A dancer's FieldCluber listens to the same clips: at the end of a drink this class clears
    /// the glass, while that one chooses which dance to resume.
    /// </summary>
    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case FigureAnimation.AppaerEnd: AppaerEnd(); break;
            case FigureAnimation.DrinkStart: DrinkStart(); break;
            case FigureAnimation.DrinkEnd: DrinkEnd(); break;
        }
    }

    public void Appear()
    {
        if (!IsDj)
            CheckCocktail();
        anim.Trigger(FigureAnimation.Appear);
    }

    /// <summary>
    /// Besides closing the entrance, FieldCluber calls this to put a dancer back into its own dance
    /// after a drink, and at once when it is shown outside a club.
    /// </summary>
    public void AppaerEnd()
    {
        if (Owner.Get<TestAnimationRotate>() is { isGallery: true })
            Owner.LocalPosition += GellaryAddVector;
        ObjectTrans?.Show();
        StartDance();
        isUpgrade = false;
    }

    public void StartDance() => anim.Trigger(FigureAnimation.Dance);

    public void Drinking()
    {
        if (DrinkAnimation == "")
            return;
        // The drink plays on a layer of its own that shows only while it has weight. The DrinkEnd
        // event takes the weight away and allows scratches again.
        SetDrinkWeight(1);
        anim.SetBool(FigureAnimation.ScratchReady, false);
        anim.Trigger(DrinkAnimation);
    }

    public void StartFear() => React(FigureAnimation.ManFear, FigureAnimation.WomanFear);

    public void StartNervous() => React(FigureAnimation.ManNervous, FigureAnimation.WomanNervous);

    public void Scratch(bool canScratch)
    {
        // Stands before the test below, so a dancer drops its glass even when the scratch is
        // refused.
        if (!IsDj)
            CheckCocktail();
        if (isUpgrade || !canScratch)
            return;
        anim.Trigger(FigureAnimation.Scratch);
        appearParticle?.Play();
    }

    /// <summary>The DJ leaves the booth to a successor.</summary>
    public void DJDeath(bool isChapterChange) => Run(Leave(isChapterChange));

    public void TotalDance()
    {
        CheckCocktail();
        ObjectTrans?.Hide();
        // The number is set before the trigger, so the animator already knows which chapter's
        // dance to start.
        ChangeDance(FigureAnimation.TotalDanceNum, GameData.Instance.FieldChapter.Value);
        anim.Trigger(FigureAnimation.TotalDance);
    }

    public void TotalDanceReturn()
    {
        CheckCocktail();
        // Taking the weight off the drink layer is enough to show the group dance again; no new
        // trigger is sent.
        SetDrinkWeight(0);
    }

    public void ChangeDance(string AnimType, int TagNumber)
    {
        if (AnimType == FigureAnimation.TotalDanceNum)
            TotalDanceNumber = TagNumber;
        anim.SetInteger(AnimType, TagNumber);
    }

    /// <summary>Gives the scratch effect its boosted or its normal look; the style carries the size.</summary>
    public void ParticleUpSize(bool isActive, ParticleEmitter FixedParticle, ParticleStyle TargetMaterial, SceneObject SecondParticle)
    {
        (appearParticle ?? FixedParticle).Style = TargetMaterial;
        SecondParticle.SetShown(isActive);
    }

    /// <summary>
    /// Enter waits for the end of the step, so isLoading still counts if it is set just after the
    /// actor is shown.
    /// </summary>
    protected override void OnEnable() => After(Wait.EndOfFrame, Enter);

    /// <summary>
    /// Keeps a pooled glass from staying with a hidden actor.
    /// </summary>
    protected override void OnDisable() => CheckCocktail();

    private void Enter()
    {
        isUpgrade = true;
        anim.SetInteger(FigureAnimation.DanceNum, DefaultDanceNumber);
        anim.SetInteger(FigureAnimation.AppearNum, AppearNumber);
        // The entrance is made empty-handed; the item comes back in AppaerEnd, or below when there
        // is no entrance.
        ObjectTrans?.Hide();
        // Nervousness goes before an entrance. An animator without that state, such as one that
        // has no such clip, falls through to the next choice.
        if (AreDucksComing && Knows(FigureAnimation.ManNervous))
        {
            StartNervous();
        }
        else if (!isLoading && AppearNumber != 0 && !SceneIndex.IsVisit)
        {
            Appear();
            // Leaves isUpgrade set, so scratches stay blocked until the clip reports the end of
            // the entrance.
            return;
        }
        else
        {
            StartDance();
        }
        (isLoading, isUpgrade) = (false, false);
        ObjectTrans?.Show();
    }

    private IEnumerator<Wait> Leave(bool isChapterChange)
    {
        yield return Wait.Seconds(LeaveSoundDelay);
        if (!isChapterChange)
            SoundManager.Instance?.Play(SoundId.DJLeave);
        // The departure starts 0.175 + 0.625 = 0.8 seconds after the call, with or without the
        // sound.
        yield return Wait.Seconds(LeaveDelay);
        anim.Trigger(FigureAnimation.DJDeath);
        isUpgrade = true;
    }

    // From anywhere in the clip, so that a crowd does not tremble in step.
    private void React(string man, string woman)
    {
        // The pattern covers both numbers before the && applies, so an actor with 0 never reacts.
        if (AppearNumber is Man or Woman && Knows(man))
            anim.Play(AppearNumber == Man ? man : woman, Dice.Range(0f, 1f));
    }

    private bool Knows(string state) => anim.Layers[0].Machine.States.ContainsKey(state);

    private void DrinkStart()
    {
        // A glass still in hand goes first, or its reference would be overwritten and nothing
        // could remove it later.
        CheckCocktail();
        if (cocktailTrans is null)
            return;
        if (IsDj)
        {
            // Without a pool manager this gives null, and the DJ drinks with an empty hand.
            drink = ObjectPoolManager.Instance?.GetObject(ObjectPoolType.Drink);
            drink?.SetParent(cocktailTrans);
            return;
        }
        cocktail = cocktailTrans.AddChild(Templates.Create(Drinks.GlassPath).At(Drinks.GripPosition));
        cocktail.LocalAngles = Drinks.GripAngles;
    }

    private void DrinkEnd()
    {
        TotalDanceReturn();
        anim.SetBool(FigureAnimation.ScratchReady, true);
    }

    /// <summary>
    /// An animator that lacks the drink layer is left as it is.
    /// </summary>
    private void SetDrinkWeight(float weight) => anim.Layers.ElementAtOrDefault(FigureAnimation.DrinkLayer)?.Weight = weight;

    private void CheckCocktail()
    {
        // Both references are cleared at the end, so repeated calls do nothing and a pooled glass
        // is not returned twice.
        if (drink is not null)
            ObjectPoolManager.Instance?.ReturnObject(ObjectPoolType.Drink, drink);
        cocktail?.Destroy();
        (drink, cocktail) = (null, null);
    }
}
