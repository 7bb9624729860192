using R3;
using Zindora.Art.Shapes;
using Zindora.Core.Scenes;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Ui.Animations;

namespace Zindora.Scene.Effects;

/// <summary>The rhythms in which a sign switches its frames.</summary>
public enum SequenceType
{
    /// <summary>One at a time, round and round.</summary>
    Normal = 0,

    /// <summary>One at a time, there and back.</summary>
    Pingpong = 1,

    /// <summary>Fills up, rests, empties, rests.</summary>
    Pingpong_IncreaseAllOn_DecreaseAllOff = 2,

    /// <summary>Fills and empties quickly twice, then rests.</summary>
    Pingpong_IncreaseAllOn_DecreaseAllOff_TwoBundle = 3,

    /// <summary>All of them fade in and out together.</summary>
    Pingpong_Color = 4,
}

/// <summary>Runs a neon sign or a chain of lights: faster during the heart beat, brighter during a light show or a boost.</summary>
public sealed class SequenceSprite(IReadOnlyList<SceneObject> sprites, SequenceType sequenceType = SequenceType.Normal) : Component
{
    private const float RestingInterval = 0.2f;
    private const float FastInterval = 0.1f;
    private const float FastAnimatorSpeed = 2.5f;
    private const float BundlePace = 0.6f;
    private const float RestingBrightness = 0.5f;
    private const double PauseSeconds = 1;
    private const double FadeSeconds = 2;

    private int idx;
    private bool isIncrease = true;

    public float intervalTime { get; set; } = RestingInterval;
    public bool UseLightShow { get; init; } = true;
    public bool UseBoost { get; init; } = true;

    /// <summary>Shown only while the lights are off.</summary>
    public IReadOnlyList<SceneObject> ActiveCloseTarget { get; init; } = [];

    /// <summary>Shown only while the lights are on.</summary>
    public IReadOnlyList<SceneObject> ActiveOpenTarget { get; init; } = [];

    protected override void OnEnable() => After(Wait.EndOfFrame, () =>
    {
        if (SceneIndex.IsClub)
            FollowTheClub();
        if (Owner.Get<Animator>() is not null || sprites.Count == 0)
            return;
        Run(sequenceType switch
        {
            SequenceType.Pingpong_IncreaseAllOn_DecreaseAllOff => FillAndEmpty(),
            SequenceType.Pingpong_IncreaseAllOn_DecreaseAllOff_TwoBundle => FlashTwice(),
            SequenceType.Pingpong_Color => Breathe(),
            _ => Step(),
        });
    });

    private void FollowTheClub()
    {
        Heartbeat.Beating.WhileEnabled(this, isBeating =>
        {
            intervalTime = isBeating ? FastInterval : RestingInterval;
            Owner.Get<Animator>()?.Speed = isBeating ? FastAnimatorSpeed : 1;
        });
        Heartbeat.Running(SkillType.Skill_LightingShow)
            .CombineLatest(GameData.Instance.BeatModel.IsBoosting, (show, boost) => (show && UseLightShow) || (boost && UseBoost))
            .DistinctUntilChanged()
            .WhileEnabled(this, SetLights);
    }

    private void SetLights(bool on)
    {
        foreach (var frame in sprites)
            frame.SetBrightness(on ? 1 : RestingBrightness);
        foreach (var target in ActiveCloseTarget)
            target.SetShown(!on);
        foreach (var (index, target) in ActiveOpenTarget.Index())
        {
            // One that takes a close target's place is swapped at once; the others may leave in their own way.
            if (!target.IsShown || index < ActiveCloseTarget.Count || target.Get<UI_StartAnimatonScript>() is not { } animation)
                target.SetShown(on);
            else if (on)
                animation.Active();
            else
                animation.DeActive();
        }
    }

    private IEnumerator<Wait> Step()
    {
        while (true)
        {
            yield return Wait.Seconds(intervalTime);
            sprites[idx].Hide();
            idx = NextFrame();
            sprites[idx].Show();
        }
    }

    private int NextFrame()
    {
        if (sequenceType == SequenceType.Normal || sprites.Count == 1)
            return (idx + 1) % sprites.Count;
        isIncrease = idx == 0 || (isIncrease && idx < sprites.Count - 1);
        return isIncrease ? idx + 1 : idx - 1;
    }

    private IEnumerator<Wait> FillAndEmpty()
    {
        for (var on = true; ; on = !on)
        {
            yield return Wait.For(Sweep(on, pace: 1));
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    private IEnumerator<Wait> FlashTwice()
    {
        while (true)
        {
            for (var sweep = 0; sweep < 4; sweep++)
                yield return Wait.For(Sweep(on: sweep % 2 == 0, BundlePace));
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    private IEnumerator<Wait> Sweep(bool on, float pace)
    {
        for (var i = 0; i < sprites.Count; i++)
        {
            sprites[on ? i : sprites.Count - 1 - i].SetShown(on);
            yield return Wait.Seconds(intervalTime * pace);
        }
    }

    private IEnumerator<Wait> Breathe()
    {
        while (true)
        {
            for (var i = 0; i < sprites.Count; i++)
                sprites[i].SetBrightness((float)Math.Abs(Math.IEEERemainder(GameTime.Now / FadeSeconds, 2)));
            yield return Wait.NextStep;
        }
    }
}
