/*
 * Builds a canvas with a wall, one sheet and confetti, and animates them in and out. The
 * interface's two flags are read once, in AddTo, so they must be set before it is called; with
 * neither set, the current chapter's sheet hangs. Enabling the component starts the entrance, and
 * Leave plays the exit and then destroys the whole canvas.
 */
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Posters;

/// <summary>Hangs the poster that the interface asks for in front of the club, and whisks it away again.</summary>
public sealed class PosterCamera(Widget wall, Widget poster) : Component
{
    private const float FadeSeconds = 0.3f;
    private const float DropSeconds = 0.8f;
    private const float LeaveSeconds = 0.45f;
    private const double DestroySeconds = 1;
    private const float Lift = 66;
    private const float Tilt = -2;

    public static PosterCamera AddTo(SceneObject parent)
    {
        var ui = UIController.Current;
        var root = new SceneObject(nameof(PosterCamera));
        var wall = root.Canvas("PosterCanvas", CanvasOrder.Posters).Plate(Theme.Ground).Named("Wall");
        var sheet = ui.IsMarketingPoster ? PosterSheet.Premium()
            : ui.IsMyClubOpenPoster ? PosterSheet.OwnClub()
            : PosterSheet.Chapter(GameData.Instance.Chapter.Value);
        wall.Sunburst(1500, sheet.Accent);
        var camera = root.Add(new PosterCamera(wall, wall.Add("Sheet", sheet)));
        wall.Add("Confetti", new ParticleView(ScreenStyles.Confetti, playsWhenShown: true)).CentreY(360);
        parent.AddChild(root);
        return camera;
    }

    public void Leave()
    {
        // The entrance swing lasts 1.6 s, longer than the wait for the OK button, so it is stopped
        // before the exit moves the same sheet.
        poster.Owner.KillTweens();
        poster.TweenY(View.Height, LeaveSeconds).Eased(Ease.InBack);
        wall.TweenAlpha(0, FadeSeconds).Delayed(LeaveSeconds / 2);
        // The sheet needs 0.45 s and the wall ends at 0.225 + 0.3 = 0.525 s, so 1 s cuts neither
        // short.
        Schedule(DestroySeconds, Owner.Destroy);
    }

    protected override void OnEnable()
    {
        SoundManager.Instance?.Play(SoundId.Reveal);
        wall.Faded(0).TweenAlpha(1, FadeSeconds);
        poster.CentreY(View.Height).Turned(14).TweenY(Lift, DropSeconds).Eased(Ease.OutBack);
        poster.Owner.TweenLocalAngles(new Vector3(0, 0, Tilt), DropSeconds * 2).Eased(Ease.OutElastic);
    }
}
