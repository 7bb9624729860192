namespace Zindora.Ui.Effects;

/// <summary>Sweeps a highlight across a button or gauge, faster and faster: again and again, or once when told to.</summary>
public sealed class UIShineEffect(Widget highlight, float startX, float endX, float speed, bool isLoop = true) : Component
{
    private const double RestSeconds = 0.5;
    private const float GainPerStep = 1.02f;

    /// <summary>Lays a highlight over a face that is up to some units wide.</summary>
    public static UIShineEffect AddTo(Widget face, bool isLoop = true, float width = 480)
    {
        var streak = face.Box("Shine").FillWidth(12).Floating().Clipped().Add("Streak", new Streak())
            .Size(36, 200).CentreX(-width / 2 - 60);
        return streak.Owner.Add(new UIShineEffect(streak, streak.Position.X, -streak.Position.X, speed: isLoop ? 260 : 700, isLoop));
    }

    public void StartShineEffect()
    {
        StopRoutines();
        Run(Sweep());
    }

    protected override void OnEnable()
    {
        highlight.CentreX(startX);
        if (isLoop)
            Run(Loop());
    }

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            yield return Wait.For(Sweep());
        }
    }

    private IEnumerator<Wait> Sweep()
    {
        var currentSpeed = speed;
        for (var x = startX; (x += currentSpeed * GameTime.Delta) <= endX; currentSpeed *= GainPerStep)
        {
            highlight.CentreX(x);
            yield return Wait.EndOfFrame;
        }
        highlight.CentreX(startX);
    }
}
