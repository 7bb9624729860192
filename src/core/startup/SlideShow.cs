namespace Zindora.Core.StartUp;

/// <summary>Fades from one picture to the next, starting anywhere.</summary>
public sealed class SlideShow(IReadOnlyList<Picture> Backgrounds) : Widget
{
    private const double StaySeconds = 3.5;
    private const double PatienceSeconds = 1;

    private Image BackgroundPreviousImage = null!;
    private Image BackgroundCurrentImage = null!;

    protected override void Build()
    {
        BackgroundPreviousImage = this.Image().Named("Previous").Fill();
        BackgroundCurrentImage = this.Image().Named("Current").Fill();
    }

    protected override void OnStart() => Run(BackgroundProcess());

    // A slide is a whole club. It is built in the background, and even drawing it holds up a talk with the server, so a
    // quick one may finish first.
    private static Wait WhenReady(Picture slide)
    {
        var (preparing, latest) = (slide.Prepare(), GameTime.Now + PatienceSeconds);
        return Wait.Until(() => preparing.IsCompleted && (!World.Current.HasRequestsInFlight || GameTime.Now >= latest));
    }

    private IEnumerator<Wait> BackgroundProcess()
    {
        var index = Dice.Range(0, Backgrounds.Count);
        yield return WhenReady(Backgrounds[index]);
        BackgroundCurrentImage.Picture = Backgrounds[index];
        while (true)
        {
            yield return Wait.Seconds(StaySeconds);
            index = (index + 1) % Backgrounds.Count;
            yield return WhenReady(Backgrounds[index]);
            BackgroundPreviousImage.Picture = BackgroundCurrentImage.Picture;
            BackgroundCurrentImage.Picture = Backgrounds[index];
            for (var t = 0f; t < 1; t += GameTime.Delta)
            {
                BackgroundCurrentImage.Alpha = t;
                yield return Wait.NextStep;
            }
            BackgroundCurrentImage.Alpha = 1;
        }
    }
}
