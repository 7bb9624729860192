using Zindora.Ui;

namespace Zindora.Tests;

/// <summary>What many playtests do on their way to what they are about.</summary>
internal static class Steps
{
    private const double QuietSeconds = 0.6;
    private const int MostGreetings = 10;

    /// <summary>Enters the club and dismisses whatever greets the player there.</summary>
    public static Playtest IntoClub(this Playtest game)
    {
        game.UntilClub();
        for (var greeting = 0; greeting < MostGreetings; greeting++)
        {
            game.Wait(QuietSeconds);
            if (!UIController.Current.popup.IsOpen && !UIController.Current.popup_dialogBase.IsOpen)
                return game;
            game.Dismiss();
        }
        throw new PlaytestException($"The greetings do not end:\n{game.Dump()}");
    }

    /// <summary>Opens the menu on a tab, such as "DJTab".</summary>
    public static Playtest OpenMenu(this Playtest game, string tab) =>
        game.Click("MenuButton").Wait(0.2).PastPoster().Click(tab).Wait(0.2);

    /// <summary>Opens the guest list and turns the wheel until a row, such as "Cluber7", is in sight.</summary>
    public static Playtest OpenGuestListAt(this Playtest game, string row)
    {
        const int MostNotches = 60;
        game.OpenMenu("ClubberTab").PastPoster().Click("GuestsTab").Wait(0.2).Wheel(320, 950, MostNotches).Wait(0.5);
        for (var notch = 0; notch < MostNotches && !game.IsVisible(row); notch++)
            game.Wheel(320, 950, -1).Wait(0.2);
        return game;
    }

    /// <summary>Opens the map and picks a stop, such as "Chapter1" or "MyClub".</summary>
    public static Playtest TravelTo(this Playtest game, string stop) => game.Click("MapButton").Wait(0.6).Click($"Map/{stop}").Wait(1);

    /// <summary>Fills in and sends the form that takes an account over from another device.</summary>
    public static Playtest RequestAccount(this Playtest game, string tag, string key) =>
        game.Click("Transfer/TagField").Type(tag).Click("PassKeyField").Type(key).Click("Request");

    public static bool IsEnabled(this Playtest game, Target control) => game.Find(control).Widget is Control { Interactable: true };

    /// <summary>The first looks at the guest list bring a poster, which leads to the other page.</summary>
    private static Playtest PastPoster(this Playtest game) => game.IsVisible("Poster") ? game.Wait(2).Dismiss().Wait(1.5) : game;
}
