/*
 * Plays a whole career for one set of habits and returns its Diary. The static Play starts a game
 * from a save with the tutorial behind it, the instance Play walks through days and sitting hours,
 * and Sit takes turns until the sitting's time is used up. Clubbers join through Welcome, which
 * also opens the next chapter. Two clocks run side by side: played counts the seconds spent in
 * turns, while WallClock also covers the time away.
 */
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Engagement.Tutorial;
using Zindora.Tools.Playtesting;

namespace Zindora.Tools.Balance;

/// <summary>
/// One player's way from the end of the tutorial to the last clubber, in the real club scene. It goes in turns: the player
/// acts on the models, is paid for the turn's seconds at the models' rates, and the clock jumps.
/// </summary>
public sealed class Career
{
    /// <summary>
    /// Days count from 0 and this one is included, so an unfinished career stops after 201 days.
    /// </summary>
    private const int LastDay = 200;
    private const int FirstChapterTurnSeconds = 2;
    private const int TurnSeconds = 30;

    /// <summary>Enough for the game to notice what has run out during a jump.</summary>
    private const int StepsPerTurn = 2;

    private static readonly DateTime Start = new DateTime(2026, 5, 1).AddHours(Habits.SittingHours[0]);

    private readonly Playtest game;
    private readonly Diary diary;
    private readonly Chores chores;
    private TimeSpan played;
    private TimeSpan drought;

    private Career(Playtest game, Habits habits)
    {
        (this.game, diary) = (game, new Diary(habits));
        chores = new Chores(habits, diary);
    }

    private static GameData Data => GameData.Instance;
    private static CluberController Clubbers => GM.Current.CluberController;
    private static bool IsOver => Clubbers.GetPurchasedCluberCnt() == Data.CluberList.Count;
    private static bool HasFirstChapter => Clubbers.GetPurchasedCluberCnt() >= Global.ChapterOpenCluberCnt;

    private Moment Now => new(played, WallClock.Now - Start);

    public static Diary Play(Habits habits)
    {
        var save = Saves.Returning
            .With(SaveKey.SkillLv(SkillType.Skill_DJ), TutorialManager.maxDjLevel)
            .With(SaveKey.CocktailLv(1), TutorialManager.MaxCocktailLevel)
            .With(SaveKey.Star, TutorialManager.rewardStarValue);
        using var game = Playtest.Start(new PlaytestOptions { Save = save, Now = Start }).UntilClub().Wait(1);
        return new Career(game, habits).Play();
    }

    private Diary Play()
    {
        Welcome(Data.CluberList.First(cluber => !cluber.IsCeleb), Clubbers.PurchaseCost);
        for (var day = 0; day <= LastDay && !IsOver; day++)
        {
            foreach (var hour in Habits.SittingHours)
            {
                // A sitting that ran past the next hour makes this zero or negative; the next one
                // then starts at once, with no absence to be paid for.
                var away = Start.Date.AddDays(day).AddHours(hour) - WallClock.Now;
                if (away > TimeSpan.Zero)
                {
                    game.Skip(away.TotalSeconds).Step(StepsPerTurn);
                    chores.ComeBack(away);
                }
                if (hour == Habits.SittingHours[0])
                    Chores.CheckIn(day);
                // There is at least one sitting; a player who stays goes on until the first
                // chapter's clubbers are in or the date changes.
                do
                    Sit();
                while (diary.Habits.StaysForFirstChapter && !HasFirstChapter && WallClock.Now.Date == Start.Date);
            }
        }
        // Welcome counts those left behind in the chapters it closes; the chapter still open at
        // the end is added here.
        diary.CelebsLeftBehind += Chores.CelebsToPayFor;
        return diary;
    }

    private void Sit()
    {
        // A newcomer has yet to find the ads.
        if (played > TimeSpan.Zero)
            chores.WatchAds();
        for (var end = played + TimeSpan.FromSeconds(Habits.SittingSeconds); played < end && !IsOver;)
        {
            // A minute is 30 turns in the first chapter and 2 in later ones.
            var seconds = Data.Chapter.Value == 1 ? FirstChapterTurnSeconds : TurnSeconds;
            // Rewards come before the purchases so that they can be spent at once, and Earn comes
            // after them so that new levels already pay in this turn. The clock moves last.
            Chores.ClaimRewards();
            Invite();
            Shopper.BuyLevels(seconds);
            chores.SpendStars();
            chores.UseSkills();
            chores.Earn(seconds);
            WatchForDrought(seconds);
            Pass(seconds);
        }
    }

    /// <summary>Celebrities first, then the newest chapter's guests, since only they bring its celebrities.</summary>
    private void Invite()
    {
        var forSale = Data.CluberList.Where(cluber => cluber.IsForSale && cluber.Chapter <= Data.Chapter.Value).ToList();
        var price = Clubbers.PurchaseCost;
        // TryPay takes the payment, and Find stops at the first who can pay, so a turn charges for
        // one celebrity at most.
        if (forSale.Find(cluber => cluber.IsCeleb && cluber.TryPay()) is { } celeb)
            Welcome(celeb, 0);
        else if (forSale.Where(cluber => !cluber.IsCeleb).MaxBy(cluber => cluber.Chapter) is { } guest && guest.TryPay())
            Welcome(guest, price);
    }

    private void Welcome(CluberModel cluber, BigInteger price)
    {
        Clubbers.AddPurchasedCluber(cluber);
        GM.Current.MissionManager.SetAchiCnt(AchieveType.CluberCnt, Clubbers.GetPurchasedCluberCnt());
        diary.Note(cluber, Now, price);
        // A player who fills chapters holds this one open while any guest is for sale, even once
        // it counts as clear.
        var lingers = diary.Habits.FillsChapters && Data.CluberList.Exists(guest => guest is { IsCeleb: false, IsForSale: true });
        if (lingers || !Clubbers.__NEW__IsClear())
            return;
        // Counted before the chapter number rises, because CelebsToPayFor looks at the current
        // chapter.
        diary.CelebsLeftBehind += Chores.CelebsToPayFor;
        Data.Chapter.Value++;
        diary.Openings.Add(Now);
    }

    private void WatchForDrought(int seconds)
    {
        // Dry means that no offer is affordable after this turn's income; a turn with an
        // affordable one sets the run back to zero. Having no offers also counts as dry, since All
        // is true for an empty sequence.
        var isDry = Data.Chapter.Value == 1 && Shopper.Offers().All(offer => offer.Price > Data.BeatModel.Amount.Value);
        drought = isDry ? drought + TimeSpan.FromSeconds(seconds) : TimeSpan.Zero;
        if (drought > diary.LongestDrought)
            diary.LongestDrought = drought;
    }

    private void Pass(int seconds)
    {
        // Going from 1:58 to 2:00 enters a new minute and counts once. Turns must not exceed 60
        // seconds, or some minutes would go uncounted.
        var minute = (int)played.TotalMinutes;
        played += TimeSpan.FromSeconds(seconds);
        if ((int)played.TotalMinutes > minute)
            GM.Current.MissionManager.AddDailyMissionCnt(MissionType.PlayTime);
        // The steps take time of their own, which is taken off the jump so that the turn lasts the
        // given seconds.
        game.Skip(seconds - StepsPerTurn * World.StepSeconds).Step(StepsPerTurn);
    }
}
