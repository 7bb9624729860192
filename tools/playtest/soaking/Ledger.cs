using Zindora.Core;
using Zindora.Core.Scenes;
using Zindora.Economy;
using Zindora.Editor.Models;

namespace Zindora.Tools.Playtesting.Soaking;

/// <summary>Remembers all that the player has bought, and objects when any of it is gone or a currency is below zero.</summary>
internal sealed class Ledger(bool developer)
{
    private readonly Dictionary<(string Kind, int Index), int> owned = [];
    private (World World, int Stars, int Diamonds)? purse;
    private World? savingWorld;

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// To be called after every step. A wipe and a cloud load both switch saving off, and may take anything away; so does the
    /// developer's reset at the mode select, which comes before saving is switched on and leaves the store empty.
    /// </summary>
    public void Watch(World world)
    {
        if (developer && Store.Values.Count == 0)
        {
            owned.Clear();
            purse = null;
        }
        else if (GameController.UseSave)
        {
            savingWorld = world;
            if (SceneIndex.IsClub)
                CheckPurse(world);
        }
        else if (savingWorld == world)
        {
            owned.Clear();
            purse = null;
        }
    }

    public void CheckPurchases()
    {
        if (!SceneIndex.IsClub || !GameController.UseSave)
            return;
        Hold("Chapter", 0, Data.Chapter.Value);
        foreach (var skill in GM.Current.SkillManager.SkillList)
            Hold("Skill", (int)skill.Type, skill.Lv.Value);
        foreach (var cocktail in Data.CocktailList)
        {
            Hold("Cocktail", cocktail.ShopData.Index, cocktail.Lv.Value);
            // The developer's bar and bonus buttons set every bonus count outright, down as well as up.
            Hold("Cocktail bonus", cocktail.ShopData.Index, cocktail.BonusCnt.Value, mayFall: GameController.CheatMode);
        }
        foreach (var cluber in Data.CluberList)
            Hold("Clubber", cluber.ShopData.Index, cluber.IsPurchased ? 1 : 0);
        foreach (var cluber in Data.IAPCluberList)
            Hold("Premium clubber", cluber.ShopData.Index, cluber.IsPurchased() ? 1 : 0);
        foreach (var item in (MyClub_BaseModel[])[.. Data.MC_FieldDecoList, .. Data.MC_DJList, .. Data.MC_PropList])
            Hold(item.GetType().Name, item.Index, item is { IsOwend: true, Price: > 0 } ? 1 : 0);
    }

    private void CheckPurse(World world)
    {
        var (beats, stars, diamonds, coins) =
            (Data.BeatModel.Amount.Value, Data.TotalStar.Value, Data.Diamond.Value, Data.MiniGameCoin.Value);
        if (beats < 0 || stars < 0 || diamonds < 0 || coins < 0)
            throw new PlaytestException($"In debt: {beats} beats, {stars} stars, {diamonds} diamonds, {coins} coins.");
        if (purse is { } last && last.World != world && (stars < last.Stars || diamonds < last.Diamonds))
            throw new PlaytestException($"A restart made {last.Stars} stars and {last.Diamonds} diamonds {stars} and {diamonds}.");
        purse = (world, stars, diamonds);
    }

    private void Hold(string kind, int index, int amount, bool mayFall = false)
    {
        if (owned.GetValueOrDefault((kind, index)) is var before && amount < before && !mayFall)
            throw new PlaytestException($"A purchase is lost: {kind} {index} went from {before} to {amount}.");
        owned[(kind, index)] = amount;
    }
}
