using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Core.StartUp;

/// <summary>
/// What a player sees when the game cannot start at all: why, and where its data folder is. Nothing of the game is loaded, not
/// even the text tables, so the words are fixed as they are at start-up.
/// </summary>
public sealed class CannotStart(string reason, string dataFolder) : IGame
{
    public const string Title = "Zindora cannot start";

    public void Start(World world)
    {
        world.Scenes.Definitions = [new SceneDefinition("CannotStart", Compose)];
        world.Scenes.Load(0);
    }

    private void Compose(SceneObject root)
    {
        var screen = root.Canvas("CannotStartScreen");
        screen.Plate(Theme.Ground);
        var popup = screen.Popup("CannotStart", Title).OnClose(() => World.Current.Quit());
        popup.CloseButton.Hide();
        popup.Body.Icon(Pictures.Get("pop up/popup_error"), 128);
        popup.Body.Label(reason).Named("Reason").Plain().FillWidth();
        popup.Body.Label("The data folder, with your saves, is").Named("Where").Plain().FillWidth();
        popup.Body.Label(dataFolder, Theme.Quiet).Named("DataFolder").Plain().FillWidth();
        popup.Body.Button("Quit", "Quit").OnClick(() => World.Current.Quit());
        popup.Show();
    }
}
