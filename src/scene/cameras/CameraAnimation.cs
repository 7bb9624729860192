using Zindora.Art.Rooms;
using Zindora.Core.Sound;

namespace Zindora.Scene.Cameras;

/// <summary>The main camera's animator: its moves, the light's mood and the light show, each on a layer of its own.</summary>
public static class CameraAnimation
{
    // Moves: triggers, each naming its state too.
    public const string Init = "Init";
    public const string FreeCam = "FreeCam";
    public const string ChapterChange = "ChapterChange";
    public const string TimeTravelWiggle = "TimeTravelWiggle";
    public const string TimeTravelEnd = "TimeTravelEnd";

    // Moods: likewise.
    public const string LightIdle = "LightIdle";
    public const string LightOff = "LightOff";
    public const string LightLow = "LightLow";
    public const string LightOn = "LightOn";
    public const string BlackLight = "BlackLight";

    /// <summary>A float: half the height of the free camera's view.</summary>
    public const string OthoSize = "OthoSize";

    /// <summary>An integer: the chapter whose colour rims the figures.</summary>
    public const string Chapter = "Chapter";
    public const string IsLightShow = "isLightShow";

    private const float DiveSeconds = 2;
    private const float SettleSeconds = 0.7f;
    private const float DiveSize = 3;
    private const float WiggleZoom = 0.8f;

    /// <summary>From the middle of the view to the DJ's decks.</summary>
    private static readonly Vector3 DiveOffset = new(0, 5.8f, 0);

    private static readonly Color[] Rims = [.. Enumerable.Range(0, Stage.Chapters + 1).Select(Room.Rim)];
    private static readonly Color[] ShowColors = [new(1, 0.78f, 0.94f), new(0.76f, 0.94f, 1), new(1, 0.94f, 0.76f), new(0.86f, 0.8f, 1)];

    // "FreeCam" has no way out of a scripted move, so a focus request made meanwhile waits for its end.
    private static readonly StateMachine Moves = new StateMachine()
        .State(Init)
        .State(FreeCam, Move(0, (_, size) => (Vector3.Zero, size)))
        .State(ChapterChange, Move(DiveSeconds, Dive).EndingIn(nameof(CameraController.ChapterChange1_AnimationEnd)))
        .State(TimeTravelWiggle, Move(1, (t, size) => (Shake(t * 0.3f), size * float.Lerp(1, WiggleZoom, t))))
        .State(
            TimeTravelEnd, Move(SettleSeconds, (t, size) => (Shake((1 - t) * 0.2f), size * float.Lerp(WiggleZoom, 1, Ease.OutCubic.At(t)))))
        .On(ChapterChange, ChapterChange).On(TimeTravelWiggle, TimeTravelWiggle).On(TimeTravelEnd, TimeTravelEnd).On(Init, Init)
        .On(FreeCam, FreeCam, from: Init).On(FreeCam, FreeCam, from: FreeCam)
        .Then(ChapterChange, FreeCam).Then(TimeTravelEnd, FreeCam);

    private static readonly StateMachine Moods = new StateMachine()
        .State(LightIdle, Mood(Color.White))
        .State(LightOn, Mood(Color.White))
        .State(LightLow, Mood(new Color(0.52f, 0.47f, 0.64f)))
        .State(LightOff, Mood(new Color(0.3f, 0.27f, 0.42f)))
        .State(BlackLight, Mood(new Color(0.2f, 0.17f, 0.36f)))
        .On(LightIdle, LightIdle, fade: 0.3f).On(LightOn, LightOn, fade: 0.6f).On(LightLow, LightLow, fade: 0.4f)
        .On(LightOff, LightOff, fade: 0.25f).On(BlackLight, BlackLight, fade: 0.5f);

    private static readonly StateMachine LightShow = new StateMachine()
        .State("off")
        .State("on", new Clip(1, WashWithColor) { Loops = true })
        .When(animator => animator.GetBool(IsLightShow), "on", fade: 0.5f)
        .When(animator => !animator.GetBool(IsLightShow), "off", fade: 0.5f);

    /// <summary>An animator for an object that has a <see cref="Camera"/>.</summary>
    public static Animator NewAnimator() => new(Moves, Moods, LightShow);

    /// <param name="shot">The camera's offset and size, from the share of the move that is over and the free camera's size.</param>
    private static Clip Move(float seconds, Func<float, float, (Vector3 Offset, float Size)> shot) => new(seconds, (animator, time, _) =>
    {
        var (offset, size) = shot(seconds > 0 ? time / seconds : 1, animator.GetFloat(OthoSize));
        animator.Owner.At(offset).Require<Camera>().Size = size;
    });

    private static (Vector3, float) Dive(float t, float size) =>
        (DiveOffset * Ease.InCubic.At(t) + Shake(t * 0.12f), float.Lerp(size, DiveSize, Ease.InCubic.At(t)));

    private static Vector3 Shake(float strength) =>
        new Vector3((float)Math.Sin(GameTime.Now * 37), (float)Math.Sin(GameTime.Now * 29), 0) * strength;

    private static Clip Mood(Color dim) => new(0, (animator, _, weight) =>
    {
        var lighting = animator.Owner.Require<Camera>().Lighting;
        lighting.Dim = Color.Lerp(lighting.Dim, dim, weight);
        lighting.Rim = Rims[Math.Clamp(animator.GetInteger(Chapter), 0, Stage.Chapters)];
    });

    // One colour glides into the next over two beats; nothing strobes.
    private static void WashWithColor(Animator animator, float time, float weight)
    {
        var turn = MusicClock.Beats / 2;
        var (from, to) = (ShowColors[(long)turn % ShowColors.Length], ShowColors[((long)turn + 1) % ShowColors.Length]);
        animator.Owner.Require<Camera>().Lighting.Dim *= Color.Lerp(Color.White, Color.Lerp(from, to, (float)(turn % 1)), weight);
    }
}
