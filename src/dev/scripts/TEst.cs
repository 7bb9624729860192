using Zindora.Engagement.Photo;

namespace Zindora.Dev.Scripts;

/// <summary>Tries sharing out: every press shares a screenshot.</summary>
public sealed class TEst : Component
{
    private const string Subject = "Subject goes here";
    private const string Text = "Hello world!";

    public static IEnumerator<Wait> TakeSSAndShare()
    {
        yield return Wait.EndOfFrame;
        var path = Launch.Current.Data.PathOf(Path.Combine("cache", "shared img.png"));
        // A clipboard has no line for a subject but the first.
        if (ScreenshotSaver.TrySave(path))
            Sharing.Share(path, $"{Subject}\n{Text}");
    }

    protected override void OnUpdate()
    {
        if (Input.Current.WasPressed)
            Run(TakeSSAndShare());
    }
}
