using Zindora.Core.Device;
using Zindora.Core.Pools;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Economy.Bubbles;
using Zindora.Editor;
using Zindora.Engagement;
using Zindora.Engagement.Events;
using Zindora.Engagement.MiniGames;
using Zindora.Scene;
using Zindora.Shop;
using Zindora.Ui;

namespace Zindora.Core.Scenes;

/// <summary>The club: one line for each feature, whose own folder says what it is made of.</summary>
public static class ClubScene
{
    public static SceneDefinition Definition => new("Club", Compose);

    private static void Compose(SceneObject root)
    {
        GameController.EnsureCreated();

        // The hub comes first, so that it has set the managers up before anything else starts.
        root.AddOnOwnObject(new GM());
        root.AddOnOwnObject(new NetworkStateChecker());
        root.AddOnOwnObject(new ObjectPoolManager());
        BackBtnManager.AddTo(root);
        SoundManager.AddTo(root);
        root.AddOnOwnObject(new BGMController());
        EconomyComposition.Compose(root);
        FieldComposition.Compose(root);
        UIController.Compose(root);
        YellowBubbleManager.Compose(root);

        MyClub_Controller.Compose(root);

        ShopComposition.Compose(root);

        EngagementComposition.Compose(root);

        MiniGameComposition.Compose(root);
        ChristmasSeason.Compose(root);
    }
}
