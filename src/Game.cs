using Zindora.Core.Scenes;

namespace Zindora;

/// <summary>The game as a host sees it: its scenes, and where it begins.</summary>
public sealed class Game : IGame
{
    /// <summary>In the order of <see cref="SceneIndex"/>.</summary>
    public static IReadOnlyList<SceneDefinition> SceneList =>
    [
        StartUpScene.Definition,
        ClubScene.Definition,
        Social.Visit.VisitScene.Definition,
    ];

    public void Start(World world)
    {
        world.Scenes.Definitions = Launch.Current.Developer ? [.. SceneList, Dev.Workshop.WorkshopScene.Definition] : SceneList;
        world.Scenes.Load(SceneIndex.StartUp);
    }
}
