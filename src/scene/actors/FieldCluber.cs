using Zindora.Art.Figures;
using Zindora.Core;
using Zindora.Core.Pools;
using Zindora.Core.Scenes;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Scene.Overlays;
using Zindora.Ui;

namespace Zindora.Scene.Actors;

/// <summary>Which dance a clubber goes back to after a drink.</summary>
public enum DanceType
{
    Idle = 0,
    GroupDance = 1,
}

/// <summary>A dancer on the floor: it keeps the club's pace, drinks what it is served and carries at most one bubble.</summary>
public sealed class FieldCluber(Animator anim, TestAnimationState animationState) : Component, IClipListener
{
    private const double SipSeconds = 0.8;
    private const double GainSeconds = 1;

    private readonly List<(ObjectPoolType Pool, SceneObject Item)> borrowed = [];
    private SceneObject? bubbleTarget;
    private bool followsHeartbeat;

    public DanceType danceType { get; private set; }
    public TestAnimationState AnimationState => animationState;

    /// <summary>The dancer standing in a slot, if there is one.</summary>
    public static FieldCluber? In(SceneObject slot) => slot.GetInTree<FieldCluber>().FirstOrDefault();

    /// <summary>Presents a clubber who has just been bought; only the first call for a purchase counts.</summary>
    public static void CompleteArrival(CluberModel model)
    {
        if (!model.IsNewCluber)
            return;
        model.IsNewCluber = false;
        UIController.Current.OnNewCluber(model);
    }

    /// <summary>Null for an extra.</summary>
    public CluberModel? FindModel() => GameData.Instance.CluberList.Find(model => model.Prefab == Owner.Name);

    /// <summary>The overlay that floats over it; null while it is free.</summary>
    public SceneObject? getBubble() => bubbleTarget;

    public void SetBubble(SceneObject? BubbleTarget) => bubbleTarget = BubbleTarget;

    /// <summary>Drinks one of the <paramref name="loopCnt"/> servings of a cocktail service, which pays that share.</summary>
    public void DrinkProgressStart(int loopCnt) => Run(DrinkProgress(loopCnt));

    public void StartTotalDance()
    {
        danceType = DanceType.GroupDance;
        animationState.TotalDance();
    }

    public void StartFear() => animationState.StartFear();

    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case FigureAnimation.AppaerEnd: AppaerEnd(); break;
            case FigureAnimation.DrinkEnd: DrinkEnd(); break;
        }
    }

    protected override void OnEnable()
    {
        (bubbleTarget, danceType, followsHeartbeat, anim.Speed) = (null, DanceType.Idle, false, 1);
        if (!SceneIndex.IsClub)
            animationState.AppaerEnd();
        else if (Owner.Name.Contains("ext") || animationState.isLoading)
            Subscribe();
    }

    protected override void OnDisable() => GiveBack();

    /// <summary>From the end of this step it dances faster whenever the heart beat runs.</summary>
    public void Subscribe() => After(Wait.EndOfFrame, () =>
    {
        if (!followsHeartbeat)
            Heartbeat.Beating.WhileEnabled(this, isBeating => anim.Speed = Heartbeat.Pace(isBeating));
        followsHeartbeat = true;
    });

    private void AppaerEnd()
    {
        if (!SceneIndex.IsClub || !IsRunning)
            return;
        Subscribe();
        if (FindModel() is { } model)
            CompleteArrival(model);
    }

    private void DrinkEnd()
    {
        if (danceType == DanceType.GroupDance)
            animationState.TotalDanceReturn();
        else
            animationState.AppaerEnd();
    }

    private IEnumerator<Wait> DrinkProgress(int loopCnt)
    {
        Owner.TurnToFront();
        yield return Wait.Seconds(Turning.Seconds);
        animationState.Drinking();
        yield return Wait.Seconds(SipSeconds);

        SoundManager.Instance?.Play(SoundId.Drink);
        var slot = Owner.Parent!;
        var gain = GM.Current.BeatController.AddServiceCocktail(loopCnt, 1);
        Borrow(ObjectPoolType.DrinkEffect).SetParent(slot);
        var text = Borrow(ObjectPoolType.FieldText);
        text.Require<FloatingText>().Play(gain, TextTweenType.DrinkText, slot, FloatingText.OverHead);
        text.SiblingIndex = 0;
        yield return Wait.Seconds(GainSeconds);
        GiveBack();
    }

    private SceneObject Borrow(ObjectPoolType pool)
    {
        borrowed.Add((pool, ObjectPoolManager.Current.GetObject(pool)!));
        return borrowed[^1].Item;
    }

    private void GiveBack()
    {
        foreach (var (pool, item) in borrowed)
            ObjectPoolManager.Instance?.ReturnObject(pool, item);
        borrowed.Clear();
    }
}
