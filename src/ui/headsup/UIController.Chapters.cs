using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Ui.Animations;
using Zindora.Ui.HeadsUp;

namespace Zindora.Ui;

// How the interface follows the player from chapter to chapter.
public sealed partial class UIController
{
    private const string ChapterMoveTutorialKey = "ChapterMoveTutorial";
    private const float HintSeconds = 10;

    private ApearDisableScript ChapterMoveTutorialTarget = null!;
    private MapHint mapHint = null!;
    private int ChapterMoveTutorialValue;

    /// <summary>Lets the map offer one chapter more.</summary>
    public bool isFullCluber { get; set; }
    public bool CanOpenNewChapter { get; set; }

    /// <summary>Announces a chapter's ad celebrity, if they were earned while it was out of view.</summary>
    public static void CheckAdCelebUnlock(int chapter) =>
        GameData.Instance.CluberList
            .Find(cluber => cluber.Chapter == chapter && cluber is { IsAdCeleb: true, IsPurchased: false })?.CheckUnlock();

    /// <summary>Points at the map, once in a game.</summary>
    public void OnChapterMoveTutorial()
    {
        if (ChapterMoveTutorialValue == 1)
            return;
        ChapterMoveTutorialValue = 1;
        Saved.Set(ChapterMoveTutorialKey, 1);
        ChapterMoveTutorialTarget.TargetEnable();
    }

    public void HideMapHint() => ChapterMoveTutorialTarget.TargetDisable();

    public bool IsMapHintShown => mapHint.Owner.IsVisible;

    private void ComposeChapterHint()
    {
        mapHint = UnderMenu.AddHidden(nameof(MapHint), new MapHint());
        ChapterMoveTutorialTarget = canvas.Owner.Add(new ApearDisableScript(mapHint, HintSeconds));
    }

    private void BindChapters()
    {
        EventType_Game.ChapterChangeStart.WhileEnabled(this, OnChapterChangeStart);
        EventType_Game.TimeTravelStart.WhileEnabled(this, OnChapterChangeStart);
        EventType_Game.TimeTravelEnd.WhileEnabled(this, TimeTravelEnd);
        EventType_Game.__NEW__ChapterUnlock.WhileEnabled(this, OnNewChapterOpen);
        if (GameController.UseSave && GM.Current.CluberController.__NEW__IsClear())
            OnNewChapterOpen();

        ChapterMoveTutorialValue = Saved.GetInt(ChapterMoveTutorialKey);
        Saved.Set(ChapterMoveTutorialKey, ChapterMoveTutorialValue);
        if (GameData.Instance.Chapter.Value > 1)
            OnChapterMoveTutorial();
    }

    private void OnChapterChangeStart()
    {
        Forcesetting(false);
        isTestFullCluber = isFullCluber = CanOpenNewChapter = false;
        HideMapHint();
    }

    private void OnNewChapterOpen()
    {
        if (GameData.Instance.Chapter.Value >= Global.MaxChapterCnt)
            return;
        CanOpenNewChapter = true;
        timeTravelButton.SetNewAlert(true);
    }

    /// <summary>Brings the interface back after a travel. A duck hunt puts that off, and calls this when it is over.</summary>
    public void TimeTravelEnd()
    {
        var data = GameData.Instance;

        // The hunt may have been started before the travel is over.
        if (GM.Current.MiniGameChecker.IsHuntOnView)
            return;

        Forcesetting(true);
        if (Generator.IsMyClub())
            return;
        if (data.FieldChapter.Value == data.Chapter.Value)
            GM.Current.CluberController.CheckCanOpenNewChapter();
        CheckAdCelebUnlock(data.FieldChapter.Value);
        data.__NEW__Sort_CluberList();
    }
}
