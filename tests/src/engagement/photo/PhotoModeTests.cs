/*
 * Plays photo mode as a player would, by clicks and waits on a Playtest, then checks the screen,
 * the photo files, the goal counters and the beats. Shoot takes one photo and stops at its
 * buttons; StartQuest waits for a photo quest in a quiet club, so that a change in the balance can
 * be put down to rewards. Witness replaces the display where a test must know what was in sight or
 * which pixels were cut out. The file counts hold only if the photo folder is empty when a test
 * begins, and game state is reached through GM.Current while the Playtest is alive.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Clubbers;
using Zindora.Engagement.Photo;
using Zindora.Engagement.Photo.Recording;
using Zindora.Tests.Dev;

namespace Zindora.Tests.Engagement.Photo;

public sealed class PhotoModeTests
{
    /// <summary>
    /// Reads the folder anew at each access. Before the first photo the folder may not exist, and
    /// GetFiles would throw, so that case gives an empty array.
    /// </summary>
    private static string[] Photos => Directory.Exists(Sharing.Folder) ? Directory.GetFiles(Sharing.Folder) : [];
    private static PhotoQuestSetter Quest => GM.Current.PhotoQuestSetter;

    /// <summary>A few dancers and no cocktails, so that only the quest brings beats.</summary>
    private static Save QuietClub => Saves.Returning.With(SaveKey.Cluber, Saves.AtChapter(1, 4).Values[SaveKey.Cluber]);

    [Fact]
    public void Only_a_photo_that_was_neither_saved_nor_shared_is_deleted_by_a_retake()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().Click("PhotoButton").SeeNo("MenuButton");
        Shoot(game).Click("Retake");
        Assert.Empty(Photos);

        Shoot(game).Click("Save").Click("Saved/OK").Click("Retake");
        // Sharing leads back to the viewfinder by itself, which is why the next Shoot needs no
        // Retake before it.
        Shoot(game).Click("Save").Key(Key.Escape).Click("Share");
        Shoot(game).Click("Retake").Click("PhotoMode/Close").See("MenuButton").See("UpperMenu");

        // Of the four shots the first and the last were neither saved nor shared, so two files
        // remain.
        Assert.Equal(2, Photos.Length);
        // The goals count acts and not files: four shots, although two were deleted, and one
        // share.
        Assert.Equal((4, 1), (Goals[AchieveType.CaptureCnt].value, Goals[MissionType.ScreenshotShareCnt].value));
        Assert.False(GM.Current.CameraMoveController.isCaptureMode);
    }

    [Fact]
    public void Two_photos_of_one_second_are_both_kept()
    {
        using var game = Playtest.Start(Saves.Returning);
        // Both calls pass the same name, so the results can differ only if the second call avoids
        // the first one's file.
        Assert.NotEqual(Sharing.Instance.SaveScreenshot("twin"), Sharing.Instance.SaveScreenshot("twin"));
        Assert.Equal(2, Photos.Length);
    }

    // A long name shrinks to fit its swatch, and its neighbours shrink with it, so that the row reads evenly.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Dutch)]
    public void The_filters_names_stand_at_one_size(SystemLanguage language)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = Saves.Returning, Language = language }).IntoClub().Click("PhotoButton");
        // The widget names are built from the enum, so a new filter without its own button fails
        // here.
        var names = Enum.GetValues<CameraFilterType>().Select(filter => (Label)game.Find($"Filter_{filter}/Label").Widget).ToList();
        Assert.Single(names.Select(name => name.FittedSize).Distinct());
        Assert.All(names, name => Assert.False(name.Spills, $"\"{name.Text}\" spills."));
    }

    [Fact]
    public void A_photo_shows_the_filter_and_the_watermark_and_no_panel()
    {
        using var game = Playtest.Start(Saves.Returning).IntoClub().Click("PhotoButton");
        // Skip(1) leaves out the enum's lowest value. Select is lazy, so it is ToHashSet that
        // makes the clicks, each followed at once by a look at the camera's effect.
        var effects = Enum.GetValues<CameraFilterType>().Skip(1).Select(filter =>
        {
            game.Click($"Filter_{filter}");
            return Camera.Main!.Effect!.Name;
        }).ToHashSet();
        // The names are in a set, so two filters that shared one effect would count once and miss
        // the five.
        Assert.Equal(5, effects.Count(name => File.Exists(Path.Combine(Launch.ContentFolder, "shaders", "effects", name + ".frag"))));

        var display = new Witness();
        game.World.Display = display;
        Shoot(game).Key(Key.Escape);
        // Seen holds the paths of the images and labels in sight at the moment of capture, so a
        // button or panel left showing would add a path without the watermark's name. All passes
        // on an empty list, hence the check after it.
        Assert.All(display.Seen, seen => Assert.Contains("Watermark", seen));
        Assert.NotEmpty(display.Seen);

        // Leaving photo mode must take the last chosen effect off the camera, and opening it again
        // must start with no filter chosen.
        Assert.Null(Camera.Main!.Effect);
        Assert.True(game.Click("PhotoButton").Find("Filter_None").Widget is Toggle { IsOn: true });
    }

    [Fact]
    public void Leaving_in_mid_shot_counts_nothing_and_strands_nothing()
    {
        // Two steps after the shutter the shot is still under way, so Escape interrupts it before
        // the count goes up.
        using var game = Playtest.Start(Saves.Returning).IntoClub().Click("PhotoButton").Click("Shutter").Step(2).Key(Key.Escape).Wait(1);
        game.SeeNo("Watermark").Click("PhotoButton").SeeNo("Flash").See("Shutter");
        Assert.Equal(0, Goals[AchieveType.CaptureCnt].value);
    }

    /// <summary>
    /// The first number is how many times the reward is paid. One comes for the photo and two more
    /// for sharing it, so Share gives 3, and saving first changes nothing. A retake settles for 1,
    /// and sharing the second photo then adds nothing. Closing straight after the shot pays 0 and
    /// still ends the quest.
    /// </summary>
    [Theory]
    [InlineData(3, "Share")]
    [InlineData(3, "Save", "Saved/OK", "Share")]
    [InlineData(1, "Save", "Saved/OK", "Retake")]
    [InlineData(1, "Retake", "Shutter", "Share")]
    [InlineData(0)]
    public void A_quest_pays_once_for_the_photo_and_twice_more_for_sharing(int rewards, params string[] clicks)
    {
        using var game = StartQuest();
        // Both are read before the shot, since the last check needs the balance and the price from
        // before anything was paid.
        var (before, reward) = (Beats, Quest.RewardValue);
        Assert.Equal(GameData.Instance.BeatModel.GetTapRewardBeat(500), reward);
        Shoot(game.Click("PhotoQuestBubble").See("QuestOffer")).See("ShareBonus");
        foreach (var click in clicks)
            game.Click(click).Wait(1);
        game.Click("PhotoMode/Close").Wait(1).SeeNo("PhotoQuestBubble").SeeNo("\"wants a photo\"");
        // An exact comparison works because the quiet club earns nothing meanwhile. With 3 rewards
        // the balance must be the old one plus three times the reward.
        Assert.Equal(before + reward * rewards, Beats);
        Assert.Equal(0d, game.Stored(PhotoQuestSetter.EndTimeKey));
    }

    [Fact]
    public void A_failed_shot_offers_only_a_retake_and_leaves_the_quest_open()
    {
        using var game = StartQuest();
        var before = Beats;
        // A file in the folder's place makes storing the photo fail. It must be written before the
        // first shot, because WriteAllText throws if the folder already exists.
        File.WriteAllText(Sharing.Folder, "a file where the folder should be");
        game.Click("PhotoButton").Click("Shutter").Until("DialogBox/OK").Click("DialogBox/OK").SeeNo("Save").SeeNo("Share");
        game.Click("Retake").See("QuestOffer");
        Assert.Equal((before, true, 0), (Beats, GameData.Instance.OnPhotoQuest, Goals[AchieveType.CaptureCnt].value));
    }

    [Fact]
    public void Taps_that_a_skill_makes_rise_unseen_in_photo_mode_and_are_seen_again_after_it()
    {
        using var game = Playtest.Start(Saves.AtChapter(3, 12)).IntoClub().Click("UseSkill_HeartBeat/Use").Wait(0.5).See("TapGain");
        // The first look catches gains that were already rising when the mode opened, the second
        // those that the skill has made since.
        game.Click("PhotoButton").Step().SeeNo("TapGain").Wait(1).SeeNo("TapGain");
        game.Click("PhotoMode/Close").Wait(0.5).See("TapGain");
    }

    [Fact]
    public void A_photo_whose_file_has_gone_is_not_reported_as_saved()
    {
        using var game = Shoot(Playtest.Start(QuietClub).IntoClub().Click("PhotoButton"));
        // The file exists before Save is pressed, as Single confirms, so deleting it here leaves
        // Save with nothing to keep.
        File.Delete(Photos.Single());
        game.Click("Save").Wait(0.5).See(Target.Text("Photo not saved")).Click("Saved/OK").SeeNo("Share").Click("Retake").See("Shutter");
    }

    [Fact]
    public void A_part_of_the_view_ends_at_its_edge()
    {
        using var world = new World { Display = new Witness() };
        var part = Sharing.CaptureScreenshot(new(7, 1, 5, 2));
        // The view is 9 pixels wide, so of the 5 columns asked for from column 7 only 7 and 8
        // exist. Rows 1 and 2 start at 9 and 18, which gives 9 + 7 = 16, 17 and 18 + 7 = 25, 26.
        Assert.Equal<byte>([16, 17, 25, 26], part.Pixels.Chunk(4).Select(pixel => pixel[0]));
    }

    [Fact]
    public void A_quest_survives_a_restart_is_lengthened_by_an_ad_and_expires_under_the_viewfinder()
    {
        using var game = StartQuest();
        var end = (double)game.Stored(PhotoQuestSetter.EndTimeKey)!;
        game.Restart().IntoClub().Until("PhotoQuestBubble", 20);
        // Sends the event that ends an ad directly, with 30 seconds to add, so no ad has to be
        // played.
        EventType_Game.AdsEnd.Send(30d);
        Assert.Equal(end + 30, game.Stored(PhotoQuestSetter.EndTimeKey));

        // The jump in time outlasts the quest while photo mode is open: the offer must go, but the
        // player stays at the viewfinder.
        game.Click("PhotoButton").See("QuestOffer").Skip(330).Wait(1).SeeNo("QuestOffer");
        Assert.Equal((false, true), (GameData.Instance.OnPhotoQuest, GM.Current.CameraMoveController.isCaptureMode));
    }

    [Fact]
    public void A_choice_that_was_put_off_ends_with_its_window()
    {
        using var game = Playtest.Start(QuietClub).IntoClub().Click("PhotoButton");
        // Photo mode stays open while the time for a quest comes and passes. After Escape, 20
        // seconds on the floor must not bring a late one.
        game.Wait(360).Skip(300).Wait(1).Key(Key.Escape).Wait(20);
        Assert.False(GameData.Instance.OnPhotoQuest);
    }

    [Fact]
    public void Only_a_developer_can_record_and_only_where_video_can_be_made()
    {
        // The block form disposes the player's game before the developer's game starts.
        using (var player = Playtest.Start(Saves.Returning).IntoClub())
            player.Click("PhotoButton").SeeNo("RecordingButton");

        using var game = CheatTests.AsDeveloper(Saves.Returning, "StartSaveVersion").IntoClub().Click("PhotoButton");
        // Support depends on the machine that runs the test, so both outcomes are valid and each
        // has its own expected screen.
        var canRecord = VideoCapture.IsCaptureSupported;
        game.Click("RecordingButton").Click("Recording/Capabilities")
            .See(Target.Text(canRecord ? "All requested capabilities" : "Not all requested capabilities"));
        game.Click("Recording/ShowOverlay").Wait(0.2);
        if (canRecord)
            game.See("RecordingBar").See("VideoState/\"VideoState :Shown\"");
        else
            game.SeeNo("RecordingBar").See(Target.Text("ffmpeg is not on the path"));
    }

    /// <summary>A booth upgrade gives the camera and the heads-up display back when it ends, in the middle of a premium
    /// clubber's entrance or after the photo that follows it has begun.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Photo_mode_after_an_entrance_keeps_the_club_out_of_reach_whichever_show_ends_first(bool boothEndsFirst)
    {
        using var game = Playtest.Start(Saves.AtChapter(1, Global.BoothUpgrade_1)).IntoClub();
        game.OpenMenu("ClubberTab").Click("PremiumTab").Click("Premium1/Buy").Wait(0.2).Click("PremiumOffer/Keep")
            .Until("AfterBuyClubber").Click("AfterBuyClubber/OK");
        if (boothEndsFirst)
            EventType_Game.BoothUpgrade.Send(1, BoothChangeType.ALL);
        // Nobody presses the photo button here: after the new clubber's card is closed, photo mode
        // opens by itself.
        game.Until("PhotoMode", 20);
        if (!boothEndsFirst)
            EventType_Game.BoothUpgrade.Send(1, BoothChangeType.ALL);
        // Gives the booth's show time to hand back the display, which is what could wrongly bring
        // the menu into reach.
        game.Wait(6).See("Shutter");

        Assert.Equal((false, false, true),
            (game.CanClick("MenuButton"), game.CanClick("SettingButton"), GM.Current.CameraMoveController.isCaptureMode));
        game.Click("PhotoMode/Close").Until("MenuButton");
        Assert.False(GM.Current.CameraMoveController.isCaptureMode);
    }

    /// <summary>
    /// Waits up to 400 seconds of play for a quest to come, then one more for its bubble to show.
    /// </summary>
    private static Playtest StartQuest() => Playtest.Start(QuietClub).IntoClub().Until(() => GameData.Instance.OnPhotoQuest, 400).Wait(1);

    /// <summary>
    /// Needs the viewfinder open and returns the same game at the buttons of the finished photo. It
    /// suits only shots that succeed, as a failed one puts a dialog first.
    /// </summary>
    private static Playtest Shoot(Playtest game) => game.Click("Shutter").Until("Retake").Wait(0.5);

    /// <summary>A display that notes which pictures and words were in sight when a photo was taken. Red numbers its pixels.</summary>
    private sealed class Witness : IDisplay
    {
        public List<string> Seen { get; } = [];

        public void Draw()
        {
        }

        public PixelTexture Capture()
        {
            // Runs while the photo is being taken, so it records what the picture would contain.
            // Later captures add to the same list.
            Seen.AddRange(Inspector.All().Where(seen => seen is { IsInSight: true, Widget: Image or Label })
                .Select(seen => seen.Widget.Owner.Path));
            var view = new PixelTexture(9, 16);
            // Only the red byte of each four is set. The 9 × 16 = 144 pixels fit into a byte, so
            // no number occurs twice.
            for (var pixel = 0; pixel < view.Width * view.Height; pixel++)
                view.Pixels[pixel * 4] = (byte)pixel;
            return view;
        }
    }
}
