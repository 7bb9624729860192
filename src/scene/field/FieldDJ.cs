/*
 * Builds the podium with its booth, DJ and effects, and turns game events into what they do.
 * Create makes the object, and Init must follow to subscribe, load the right models and start the
 * talk. Taps, cheers and drinks go to the animation of whichever DJ is current, and the guards
 * read that animator's state so that a cheer or drink does not cut into an upgrade. The flag
 * canTalk is shared with the talk routine and also governs scratching.
 */
using R3;
using Zindora.Art.Effects;
using Zindora.Art.Figures;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Editor.Models;
using Zindora.Scene.Actors;

namespace Zindora.Scene.Field;

/// <summary>The DJ and the booth. He scratches on taps, cheers, drinks and talks, and both are replaced as the club grows.</summary>
public sealed partial class FieldDJ : SceneSingleton<FieldDJ>
{
    private const double CheerSeconds = 0.7;
    private const double DrinkEffectDelay = 2;

    private readonly SceneObject heartBeatDrinkEffect;
    private readonly ParticleEmitter sctrechParticle;
    private readonly SceneObject secondParticle;
    private bool isEditMode;

    /// <summary>
    /// Starts with hidden models of number 0, so that currentBooth and currentDj are set from the
    /// beginning and BoothChange has names to compare.
    /// </summary>
    private FieldDJ(SceneObject boothPosition)
    {
        currentBooth = boothPosition.AddChild(ActorFactory.Booth(0).Hide());
        currentDj = boothPosition.AddChild(ActorFactory.Dj(0).Hide());
        apearParticle = boothPosition.AddChild(ClubEffects.BoothAppear().Hide());
        apearLoopParticle = boothPosition.AddChild(ClubEffects.BoothChanging().Hide());
        heartBeatDrinkEffect =
            ClubEffects.Playing(boothPosition.AddChild("HeartBeatDrinkEffect").At(0, 2, -0.5f).Hide(), EffectStyles.Hearts);
        secondParticle = ClubEffects.Playing(boothPosition.AddChild("SecondParticle").At(0, 1, 0.4f).Hide(), EffectStyles.Glitter);
        sctrechParticle = boothPosition.AddEffect("SctrechParticle", EffectStyles.Scratch);
        sctrechParticle.Owner.At(0, 1, 0.5f);
        boothPosition.Add(this);
    }

    public SceneObject currentBooth { get; private set; }
    public SceneObject currentDj { get; private set; }

    private static GameData Data => GameData.Instance;
    /// <summary>
    /// Looked up at each use, because Replace destroys the old model and a stored animation would
    /// belong to one that is gone.
    /// </summary>
    private TestAnimationState BoothAnim => currentBooth.Require<TestAnimationState>();
    private TestAnimationState DjAnim => currentDj.Require<TestAnimationState>();
    private bool IsUpgrading => DjAnim.Animator.State is FigureAnimation.UpgradeStart or FigureAnimation.UpgradeEnd;
    /// <summary>
    /// Guards the cheer. Drinking itself asks only IsUpgrading, so a further drink may start during
    /// a drink.
    /// </summary>
    private bool IsBusy => IsUpgrading || DjAnim.Animator.State is FigureAnimation.Drinking1 or FigureAnimation.Drinking2;

    /// <summary>An object for the booth's post.</summary>
    public static SceneObject Create() => new FieldDJ(new SceneObject(nameof(FieldDJ)) { Layer = RenderLayer.Actor }).Owner;

    public void Init()
    {
        Listen();
        Heartbeat.Beating.WhileAlive(this, OnHeartbeat);
        // Either cause is enough: if the boost ends while the gift still runs, the particles stay
        // big until that ends too.
        Data.BeatModel.IsBoosting.CombineLatest(Data.BeatModel.IsGiftDoubleTap, (boost, gift) => boost || gift)
            .WhileAlive(this, ParticleUpSize);
        // Comes before ShowModels, which acts on the models that are current at that moment. In
        // the tutorial's first step they stay hidden until the chapter show reveals them.
        LoadData();
        ShowModels(!GM.Current.IsTutorialAtFirstStep);
        // While the tutorial is unfinished he stays silent; TutorialEnd is one of the events that
        // set this later.
        canTalk = GM.Current.IsTutorialFinished;
        StartTalkProcess();
    }

    public void AnimationSpeedChange(float spd) => BoothAnim.Animator.Speed = DjAnim.Animator.Speed = spd;

    public void ParticleUpSize(bool isActive) =>
        DjAnim.ParticleUpSize(isActive, sctrechParticle, isActive ? EffectStyles.BigScratch : EffectStyles.Scratch, secondParticle);

    private void Listen()
    {
        EventType_Game.Tap.WhileAlive(this, Scratch);
        EventType_Game.DJBonusUpgrade.WhileAlive(this, DJBonusUpgrade);
        EventType_Game.Skill_HeartHeat_Start.WhileAlive(this, DJDringking);
        // The sender's arguments are read by position: first the number, then the mode.
        EventType_Game.BoothUpgrade.WhileAlive(this, args => BoothUpgrade((int)args[0], (BoothChangeType)args[1]));
        // FieldController changes the extras and clubbers on the same event, so the whole room
        // changes in one step.
        EventType_Game.TimeTravelStep1End.WhileAlive(this, LoadData);

        // The pairs below set one flag and keep no count, so the latest event decides, whichever
        // pair it belongs to.
        EventType_Game.ChapterChangeStart.WhileAlive(this, SetTalkOff);
        EventType_Game.ChapterChangeEnd.WhileAlive(this, SetTalkOn);
        EventType_UI.CaptureMode_Start.WhileAlive(this, SetTalkOff);
        EventType_UI.CaptureMode_End.WhileAlive(this, SetTalkOn);
        EventType_Game.TimeTravelStart.WhileAlive(this, SetTalkOff);
        EventType_Game.TimeTravelEnd.WhileAlive(this, SetTalkOn);
        EventType_Game.TutorialEnd.WhileAlive(this, SetTalkOn);

        EventType_MC.DJ_Change.WhileAlive(this, args => DJBoothChange((MyClub_DJModel)args[0]));
        EventType_MC.DJ_Change_Mode_End.WhileAlive(this, OnDJChangeModeEnd);
        EventType_MC.DJ_Talk_Change.WhileAlive(this, args => OnEditedDJTalk((string)args[0]));
        Interlude.Edit.WhileAlive(this, SetEditMode);
    }

    private void Scratch()
    {
        // Init leaves canTalk false during the tutorial, yet taps must work there, hence the
        // second half. After the tutorial, a chapter change, capture mode or time travel turns
        // scratching off together with the talk.
        var isAllowed = canTalk || !GM.Current.IsTutorialFinished;
        BoothAnim.Scratch(isAllowed);
        DjAnim.Scratch(isAllowed);
    }

    private void DJBonusUpgrade()
    {
        if (IsBusy)
            return;
        // Readiness is taken away for the cheer and given back 0.7 seconds later.
        DjAnim.Animator.SetBool(FigureAnimation.ScratchReady, false);
        DjAnim.Animator.Trigger(FigureAnimation.DJCheer);
        Schedule(CheerSeconds, ScratchReady);
    }

    private void ScratchReady()
    {
        // Asked again, since a drink or an upgrade may have begun during the cheer.
        if (!IsBusy)
            DjAnim.Animator.SetBool(FigureAnimation.ScratchReady, true);
    }

    private void DJDringking()
    {
        if (!IsUpgrading)
            DjAnim.Drinking();
    }

    private void OnHeartbeat(bool isBeating)
    {
        AnimationSpeedChange(Heartbeat.Pace(isBeating));
        // The effect comes late, but RefreshDrinkEffect checks the heartbeat once more, so one
        // that ends within the 2 seconds shows nothing. The end hides it at once.
        if (isBeating)
            After(Wait.Seconds(DrinkEffectDelay), RefreshDrinkEffect);
        else
            heartBeatDrinkEffect.Hide();
    }

    private void SetEditMode(bool isOn)
    {
        isEditMode = isOn;
        RefreshDrinkEffect();
    }

    private void OnDJChangeModeEnd()
    {
        // Reloads the selected items, so that one merely tried on through DJBoothChange gives way
        // to them.
        if (Generator.IsMyClub())
            LoadData();
        RefreshDrinkEffect();
    }

    /// <summary>
    /// Both conditions are read afresh, so it can be called after a change to either one, in any
    /// order.
    /// </summary>
    private void RefreshDrinkEffect() => heartBeatDrinkEffect.SetShown(Heartbeat.IsBeating && !isEditMode);
}
