using Zindora.Core.Sound;
using Zindora.Engagement.MiniGames.HipDance;
using Zindora.Scene;
using Zindora.Shop.Ads;
using Zindora.Ui;

namespace Zindora.Social.Visit;

/// <summary>Somebody else's club: the same stage as the player's own, with none of the player's game on it.</summary>
public static class VisitScene
{
    public static SceneDefinition Definition => new("Visit", Compose);

    private static void Compose(SceneObject root)
    {
        SoundManager.AddTo(root);
        root.AddOnOwnObject(new VisitBGMController());
        root.AddOnOwnObject(new VisitSoundController());
        UISpriteContainer.AddTo(root);
        UIBlock.AddTo(root);
        AdsManager.AddTo(root);
        VisitController.AddTo(root, ClubStage.AddTo(root));
        HipDanceController.AddTo(root);
    }
}
