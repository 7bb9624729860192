using Zindora.Core.StartUp;

namespace Zindora.Core.Scenes;

/// <summary>The first scene: the slide show, and behind it the way into the club.</summary>
public static class StartUpScene
{
    public static SceneDefinition Definition => new("StartUp", Compose);

    private static void Compose(SceneObject root)
    {
        Store.EndScratch();

        // After a cloud load the run begins again, with a controller of its own.
        GameController.Instance?.Owner.Destroy();
        GameController.EnsureCreated();
        root.AddOnOwnObject(new ErrorForwarder());
        StartUpLayout.Compose(root, root.AddOnOwnObject(new LogoController(modeSelect: Launch.Current.Developer)));
    }
}
