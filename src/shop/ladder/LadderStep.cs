using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Engagement.Missions;
using Zindora.Ui.Dialogs;

namespace Zindora.Shop.Ladder;

/// <summary>A rung of the day's ladder: how its marker looks, and what it pays.</summary>
/// <param name="Pay">Grants it, tells the player, and calls back when they have seen it.</param>
internal sealed record LadderStep(Picture Picture, string Caption, Action<Action> Pay)
{
    public const int Count = 7;

    private const double BeatSeconds = 5400;
    private const int Levels = 10;

    /// <summary>The last three steps differ for a player whose own club is open.</summary>
    public static IReadOnlyList<LadderStep> Ladder(bool openMyClub) => openMyClub
        ? [Stars(10), Stars(15), Beats(), Stars(20), DJ(), Surprise(), Diamonds(77)]
        : [Stars(10), Stars(15), Beats(), Stars(20), Cocktails(), DJ(), Stars(35)];

    private static LadderStep Stars(int stars) => new(DialogPicture.StarPile, $"+{stars}", seen => Prize.PayStars(stars).Announce(seen));

    private static LadderStep Diamonds(int diamonds) =>
        new(Icons.Diamond, $"+{diamonds}", seen => Prize.PayDiamonds(diamonds).Announce(seen));

    private static LadderStep Beats()
    {
        // There is no room for decimals: 1.234A is shown as 1A.
        var parts = Generator.ChangeABC(GameData.Instance.BeatModel.GetRewardBeat(BeatSeconds)).Split('.');
        var letters = string.Concat(parts.Skip(1).SelectMany(part => part).Where(char.IsLetter));
        return new(Prize.BeatsPicture, $"+{parts[0]}{letters}", seen => Prize.PayBeats(BeatSeconds, TextId.BeatsAreYours).Announce(seen));
    }

    private static LadderStep DJ() => Raising("club/main_club_djskill01_thum", MissionReward.DJLevels);

    private static LadderStep Cocktails() => Raising("shop/main_shop_cock01_thum", MissionReward.CocktailLevels);

    private static LadderStep Raising(string picture, Func<int, MissionReward> rewardOf) => new(Pictures.Get(picture), $"+{Levels}", seen =>
    {
        var reward = rewardOf(Levels);
        Prize.Pay(reward.Grant);
        new Prize(reward.Description, Pictures.Get(picture)).Announce(seen);
    });

    // A player who owns every item of the own club already gets the other ladder's cocktails instead of nothing.
    private static LadderStep Surprise() => GameData.Instance.GetUnpurchasedItemCount() == 0
        ? Cocktails()
        : new(Icons.Gift, "+1", seen =>
        {
            IReadOnlyList<SurpriseItem> items = [];
            Prize.Pay(() => items = SurpriseItem.Grant(1));
            SurpriseItem.Reveal(items, seen);
        });
}
