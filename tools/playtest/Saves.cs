using System.Collections.Immutable;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Protocol;
using Zindora.Ui;

namespace Zindora.Tools.Playtesting;

/// <summary>Stored settings to start from.</summary>
public sealed record Save(ImmutableDictionary<string, object> Values)
{
    /// <param name="value">An int, float, double, bool or string.</param>
    public Save With(string key, object value) => new(Values.SetItem(key, value));

    public Save Without(string key) => new(Values.Remove(key));
}

/// <summary>Players at different points of the game.</summary>
public static class Saves
{
    private const int ClubbersPerChapter = Global.MaxCluberCnt + Global.MaxSelebCnt;

    /// <summary>Past the first run and the tutorial, and nothing more.</summary>
    public static Save Returning { get; } =
        new Save(ImmutableDictionary<string, object>.Empty).With(ConstKey.Run, 1).With(SaveKey.TutorialCheck, -1);

    /// <summary>Every clubber of every chapter, and plenty of everything.</summary>
    public static Save Full => AtChapter(Global.MaxChapterCnt, ClubbersPerChapter);

    /// <summary><see cref="Full"/>, with every premium clubber on the floor too.</summary>
    public static Save Crowded =>
        Enumerable.Range(1, Global.MaxIAPCluberCnt).Aggregate(Full, (save, n) => save.With($"iap_cluber_state_{n}", 1));

    /// <summary>A player in their own club, with the arcade machine and the paint board, who has yet to be asked for a review.</summary>
    public static Save Furnished => AtChapter(3, 12)
        .With(ConstKey.LastFieldChapter, GameData.MyClubChapter)
        .WithDefaultClub()
        .With(ConstKey.MyClub_PropKey + PropIndex.ArcadeMachine, 2)
        .With(ConstKey.MyClub_PropKey + PropIndex.PaintBoard, 5)
        .With(ConstKey.MiniGameCoin, 1)
        .Without(SaveKey.ReviewCheck);

    /// <summary>What the first look at the own club stores: each category's free item, the first DJ, booth and track.</summary>
    public static Save WithDefaultClub(this Save save)
    {
        var decorations = TableManager.Instance.tableMyClubDeco.GetList().Where(row => row.isActive)
            .Select(row => new MyClub_FieldDecoModel(row)).Where(item => item.IsDefault).Select(item => item.Key);
        int[] stage = [MyClub_DJModel.DefaultDJ, MyClub_DJModel.DefaultBooth, MyClub_DJModel.FirstChapterTrack];
        return decorations.Concat(stage.Select(index => ConstKey.MyClub_DJKey + index))
            .Aggregate(save, (stored, key) => stored.With(key, 1));
    }

    /// <summary>A rich player with all earlier chapters full and that many clubbers in this one, celebrities last.</summary>
    /// <remarks>They have seen the premium clubbers' poster as often as it is shown.</remarks>
    public static Save AtChapter(int chapter, int clubbers)
    {
        var bought = Enumerable.Range(0, Global.MaxChapterCnt * ClubbersPerChapter).Select(place =>
        {
            var (block, row) = Math.DivRem(place, ClubbersPerChapter);
            var turn = row < Global.MaxSelebCnt ? Global.MaxCluberCnt + row : row - Global.MaxSelebCnt;
            return block < chapter - 1 || (block == chapter - 1 && turn < clubbers) ? '1' : '0';
        });
        var save = AlreadyTold(chapter, clubbers)
            .With(SaveKey.Chapter, chapter)
            .With(SaveKey.Cluber, string.Concat(bought))
            .With(SaveKey.Beat, "1.000ZZ")
            .With(SaveKey.Star, 5000)
            .With(UIController.MarketingCountKey, UIController.MarketingShowings)
            .With(UIController.MarketingSeenKey, true)
            .With(SaveKey.ReviewCheck, -1)
            .With(ConstKey.DiamondKey, 500)
            .With(SaveKey.SkillLv(SkillType.Skill_DJ), chapter * 510);
        return TableManager.Instance.tableCocktail.GetList().Take(chapter * Global.CocktailListCnt / Global.MaxChapterCnt)
            .Aggregate(save, (stocked, cocktail) => stocked.With(SaveKey.CocktailLv(cocktail.Index), 50));
    }

    /// <summary>"returning", "full", "crowded", "furnished", or a chapter and its clubbers such as "3:12".</summary>
    public static Save Named(string name) => name.Split(':') switch
    {
        ["returning"] => Returning,
        ["full"] => Full,
        ["crowded"] => Crowded,
        ["furnished"] => Furnished,
        [var first, var second] when int.TryParse(first, out var chapter) && int.TryParse(second, out var clubbers) =>
            AtChapter(chapter, clubbers),
        _ => throw new LaunchException($"There is no save called {name}. See --help."),
    };

    /// <summary>A returning player who has heard the news that such a game has brought so far.</summary>
    private static Save AlreadyTold(int chapter, int clubbers)
    {
        var revealed = TableManager.Instance.tableCluber.GetList()
            .Where(row => row.Type == CluberType.Celeb && Generator.GetCelebIndex(row.Index) != Generator.AdCelebPlace)
            .Where(row => row.Chapter < chapter || (row.Chapter == chapter && Generator.GetCelebOpenGoalCnt(row.Index) <= clubbers));
        return revealed.Select(row => SaveKey.CelebShowPop(row.Name)).Concat(Enum.GetValues<SkillType>().Select(SaveKey.SkillShowPop))
            .Aggregate(Returning, (save, key) => save.With(key, true));
    }
}
