using Zindora.Core;
using Zindora.Tools.Playtesting;

namespace Zindora.Tools.Studio;

/// <summary>Contact sheets of the game as a player sees it, played through the real window.</summary>
public static class ScreenSheets
{
    private const double Settle = 2.5;
    private const float CellScale = 0.5f;

    /// <summary>The menu's four tabs, each with its own framing of the club.</summary>
    private static readonly (string Caption, string Tab)[] Tabs =
        [("DJ", "DJTab"), ("cocktails", "CocktailTab"), ("clubbers", "ClubberTab"), ("shop", "ShopTab")];

    [Sheet("screens", "each era full, as the player sees it: club, each tab of the menu, a dialog and the map [CHAPTER...]")]
    public static void Screens(Studio studio)
    {
        var chapters = studio.Details.Count > 0 ? studio.Details.Select(int.Parse).ToList() : [.. Enumerable.Range(1, 6)];
        var cells = new List<(string, Picture)>();
        foreach (var chapter in chapters)
        {
            // A player with this era full, and every box that has opened by then: the most that can stand over it.
            using var game = studio.Play(Saves.AtChapter(chapter, Global.MaxCluberCnt + Global.MaxSelebCnt)).UntilClub().BackToTheFloor();
            Add("club", game.Wait(Settle));
            game.Click("MenuButton");
            foreach (var (caption, tab) in Tabs)
                Add(caption, game.Click(tab).Wait(Settle));
            game.Click("MenuClose").Wait(Settle).Key(Engine.Controls.Key.Escape);
            Add("dialog", game.Wait(Settle));
            game.Key(Engine.Controls.Key.Escape).Wait(1).Click("MapButton");
            Add("map", game.Wait(Settle));

            void Add(string caption, Playtest shown)
            {
                var picture = studio.Shoot(shown);
                studio.Save($"era{chapter}-{caption}", picture);
                cells.Add(($"{chapter} {caption}", picture));
            }
        }
        studio.SaveGrid("screens", cells, Tabs.Length + 3, CellScale);
    }
}
