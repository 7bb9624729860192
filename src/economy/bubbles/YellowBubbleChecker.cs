using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Ui;

namespace Zindora.Economy.Bubbles;

/// <summary>Counts each chapter's yellow bubbles, has those of the chapter on view shown, and marks the map for the others.</summary>
public sealed class YellowBubbleChecker(YellowBubbleManager bubbles) : SceneSingleton<YellowBubbleChecker>
{
    private const double CheckSeconds = 10;

    private YellowBubbleData[] chapterYellowBubbleData = [];
    private Routine? checking;

    /// <summary>The floor still shows one chapter while another is already the one on view.</summary>
    private bool isTravelling;

    /// <summary>Whether a chapter that is not on view holds all the bubbles it can.</summary>
    public bool hasFullBubbleCluber { get; private set; }

    public void Init()
    {
        EventType_Game.ChapterChangeStart.WhileAlive(this, ClearChapterYellowBubble);
        EventType_Game.TimeTravelStart.WhileAlive(this, ClearChapterYellowBubble);
        EventType_Game.ChapterChangeEnd.WhileAlive(this, ResetChapterYellowBubble);
        EventType_Game.TimeTravelEnd.WhileAlive(this, ResetChapterYellowBubble);
        chapterYellowBubbleData = [.. Enumerable.Range(1, Global.MaxChapterCnt).Select(chapter => new YellowBubbleData(chapter))];
        SetisPause(false);
    }

    /// <summary>Stops the check, or starts it again with one at once.</summary>
    public void SetisPause(bool Pause)
    {
        checking?.Stop();
        if (!Pause && !isTravelling && chapterYellowBubbleData.Length > 0)
            checking = Every(CheckSeconds, FullBubbleCheck);
    }

    public bool IsYellowBubbleFullChapter(int chapter) => chapterYellowBubbleData[chapter - 1].IsFull;

    /// <summary>A chapter's bubbles have been popped.</summary>
    public void ResetYellowBubble(int chapter) => chapterYellowBubbleData[chapter - 1].StartOver(0);

    private void ClearChapterYellowBubble()
    {
        isTravelling = true;
        bubbles.ClearBubble();
        SetisPause(true);
    }

    private void ResetChapterYellowBubble()
    {
        isTravelling = false;
        SetisPause(false);
    }

    private void FullBubbleCheck()
    {
        var data = GameData.Instance;
        hasFullBubbleCluber = false;

        // In the own club nothing is counted, so the time spent there is still to be had afterwards.
        for (var chapter = 1; chapter <= data.Chapter.Value && !Generator.IsMyClub(); chapter++)
        {
            var gathered = chapterYellowBubbleData[chapter - 1];
            gathered.Gather();
            if (chapter == data.FieldChapter.Value)
                bubbles.CallBubble(gathered.bubbleCnt - bubbles.CurrentBeatCount, gathered.Limit);
            else
                hasFullBubbleCluber |= gathered.IsFull;
        }
        UIController.Current.SetFullBubbleAlert(hasFullBubbleCluber);
    }
}
