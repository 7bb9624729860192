using Zindora.Core.Scenes;
using Zindora.Dev.Workshop;
using Zindora.Social.Visit;

namespace Zindora;

/// <summary>The game as a host sees it: its scenes, and where it begins.</summary>
public sealed class Game : IGame
{
    /// <summary>In the order of <see cref="SceneIndex"/>.</summary>
    public static IReadOnlyList<SceneDefinition> SceneList =>
    [
        StartUpScene.Definition,
        ClubScene.Definition,
        VisitScene.Definition,
    ];

    public void Start(World world)
    {
        world.Scenes.Definitions = Launch.Current.Developer ? [.. SceneList, WorkshopScene.Definition] : SceneList;
        world.Scenes.Load(SceneIndex.StartUp);
    }
}
