/*
 * Adds chainable steps for the hub, other clubs and accounts to Playtest, so that a test reads as
 * one line of moves. InHub and Neighbour start a game and lead it into its club; the other steps
 * act on a running game and mostly hand it back for the next one. A step doesn't open what it
 * clicks on: Follow needs the hub open, and Visit needs a row with that tag on screen.
 */
using Zindora.Core.Scenes;
using Zindora.Core.Settings;
using Zindora.Economy;

namespace Zindora.Tests.Social;

/// <summary>The ways round the hub and other people's clubs.</summary>
internal static class SocialSteps
{
    private const double FadeSeconds = 0.8;

    public static Playtest InHub(Save? save = null) => Playtest.Start(save ?? Saves.Returning).IntoClub().OpenHub();

    /// <summary>A second player, on the first one's server.</summary>
    public static Playtest Neighbour(this Playtest host) =>
        Playtest.Start(new PlaytestOptions { Save = Saves.Returning, Seed = 2, Game = new() { Server = host.ServerAddress } }).IntoClub();

    public static string Tag(this Playtest game) => (string)game.Stored(ConstKey.Tag)!;

    public static int Diamonds(this Playtest game) => game.World.Service<GameData>().Diamond.Value;

    public static int CallsTo(this Playtest game, string call) => game.Network.Calls.Count(made => made == call);

    public static void Forge(this Playtest game, string call, string reply)
    {
        // The rule in force is captured first, so forgeries stack: the newest is asked first and
        // other calls fall through to it. Reading Forges inside the lambda would make it call
        // itself without end.
        var others = game.Network.Forges;
        game.Network.Forges = made => made == call ? reply : others(made);
    }

    public static Playtest OpenHub(this Playtest game) => game.Click("SocialButton").Wait(0.6);

    public static Playtest ReopenHub(this Playtest game) => game.Click("Social/Close").OpenHub();

    public static Playtest Enter(this Playtest game, string opener, string text) => game.Click(opener).Type(text).Key(Key.Enter).Wait(0.3);

    public static Playtest Follow(this Playtest game, string tag) => game.Enter("AddFriend", tag);

    public static Playtest SignIn(this Playtest game, string name) => game.Enter("AccountButton", name).Wait(0.3);

    /// <summary>
    /// Waits out two fades, 1.6 seconds, before In checks the scene, so a visit that never arrives
    /// fails here.
    /// </summary>
    public static Playtest Visit(this Playtest game, string tag) => game.Click($"{tag}/Visit").Wait(FadeSeconds * 2).In(SceneIndex.Visit);

    public static Playtest GoHome(this Playtest game) => game.Click("ExitButton").Wait(FadeSeconds * 2).In(SceneIndex.Club);

    public static Playtest OpenGift(this Playtest game) => game.Click("CaptureSupportCanvas/Gift", times: 3).Wait(4);

    public static Playtest In(this Playtest game, int scene)
    {
        Assert.Equal(scene, game.World.Scenes.ActiveIndex);
        return game;
    }
}
