using Zindora.Core.Saving;
using Zindora.Economy.Clubbers;

namespace Zindora.Economy.Bubbles;

/// <summary>The yellow bubbles that one chapter has gathered: one every twenty minutes, up to one for each of its clubbers.</summary>
public sealed class YellowBubbleData
{
    private const double BubbleCooltime = 1200;

    private readonly int chapter;
    private readonly StoredTime lastCheckTime;

    public YellowBubbleData(int chapter)
    {
        this.chapter = chapter;
        // A last look never lies ahead; one that does was taken under a clock that has since gone back.
        lastCheckTime = new StoredTime($"bubble_last_time_check_chapter_{chapter}", 0);
        lastCheckTime.Load();
        if (lastCheckTime.Value == 0)
            lastCheckTime.Value = Generator.GetTime();
        bubbleCnt = Saved.GetInt(CountKey, 0, 0, PurchaseText.ClubersPerChapter);
    }

    public int bubbleCnt
    {
        get;
        private set => Saved.Set(CountKey, field = value);
    }

    public int Limit => GameData.Instance.CountPurchased(chapter);
    public bool IsFull => bubbleCnt > 0 && bubbleCnt >= Limit;

    private string CountKey => $"bubble_cnt_chapter_{chapter}";

    /// <summary>Adds the bubbles that have come since the last time. Time spent full earns nothing.</summary>
    public void Gather()
    {
        var room = Limit - bubbleCnt;
        var earned = Math.Floor((Generator.GetTime() - lastCheckTime.Value) / BubbleCooltime);
        if (room <= 0)
            lastCheckTime.Value = Generator.GetTime();
        else if (earned >= 1)
            StartOver(bubbleCnt + (int)Math.Min(earned, room));
    }

    /// <summary>Sets the count, and begins the wait for the next bubble now.</summary>
    public void StartOver(int count) => (bubbleCnt, lastCheckTime.Value) = (count, Generator.GetTime());
}
