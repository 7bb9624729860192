/*
 * Gathers the mini games under one scene object. The duck hunt and the diamond reward share a
 * canvas, while the hip dance is given the scene object itself.
 */
using Zindora.Engagement.MiniGames.DuckHunt;
using Zindora.Engagement.MiniGames.HipDance;
using Zindora.Ui;

namespace Zindora.Engagement.MiniGames;

/// <summary>The mini games' share of the club scene.</summary>
public static class MiniGameComposition
{
    public static void Compose(SceneObject root)
    {
        var games = root.AddChild("MiniGames");
        games.Add(new MiniGameChecker());
        var canvas = games.Canvas("MiniGameCanvas", CanvasOrder.Modes);
        EscapeAnimalManager.AddTo(canvas);
        MiniGameReward.AddTo(canvas);
        HipDanceController.AddTo(games);
    }
}
