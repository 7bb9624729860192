/*
 * Adds the engagement features to a scene whose UIController, FieldCanvas and ClubStage are
 * already current. The popups are composed first, as properties such as popup_Attendance are null
 * until then, and the tutorial and midnight checker receive that same controller afterwards.
 */
using Zindora.Engagement.Missions;
using Zindora.Engagement.Photo;
using Zindora.Engagement.Tutorial;
using Zindora.Scene;
using Zindora.Scene.Overlays;
using Zindora.Ui;

namespace Zindora.Engagement;

/// <summary>What brings a player in and back again, as the club scene holds it.</summary>
public static class EngagementComposition
{
    public static void Compose(SceneObject root)
    {
        var ui = UIController.Current;
        ui.ComposeMissions();
        ui.ComposeAttendance();
        ui.ComposePhotoMode();
        ui.ComposePosters();
        PhotoQuestSetter.AddTo(FieldCanvas.Current.Canvas);
        ClubStage.Current.Camera.Owner.Add(new CameraFilterManager(ClubStage.Current.Camera));
        TutorialManager.AddTo(root, ui);
        root.AddOnOwnObject(new MidnightChecker(ui));
    }
}
