/*
 * Builds a hidden button that tracks a clubber, and on a click gives the camera that clubber to
 * follow, along with its name and description.
 */
using Zindora.Scene.Cameras;
using Zindora.Scene.Overlays;

namespace Zindora.Scene.Premium;

/// <summary>Lies unseen over a premium clubber in photo mode; a click has the camera follow it.</summary>
public sealed class FieldIAPCluberCaptureModeButton : FieldFollowButton
{
    private const float Rise = 50;

    public static FieldIAPCluberCaptureModeButton AddTo(Widget parent, string name)
    {
        var follower = new FieldIAPCluberCaptureModeButton();
        parent.AddHidden(name, new Button()).Size(76, 100).With(follower).OnClick(follower.OnClick);
        return follower;
    }

    public void SetTarget(SceneObject target) => SetTarget(target, Rise);

    private void OnClick()
    {
        // The pattern also fails when targetModel is null, as for a visited club's clubbers, so a
        // click there leaves the camera alone.
        if (Target?.Get<FieldIAPCluber>() is not { IsRunning: true, targetModel.ShopData: var who })
            return;
        UICameraMovement.Current.SetFollowCam(Target, CameraFocus.Roamer);
        UICameraMovement.Current.SetName(who.Name, who.Description);
    }
}
