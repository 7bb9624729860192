/*
 * Loads and shows a machine's scores, and settles what a finished game pays. SetResult only stores
 * the score; SetData then asks the server for the board, and the reply fills the rows and passes a
 * waiting score to Judge. Each result is paid once: by Judge when the board arrives, or by
 * PayUnjudgedResult at the plain rate when it will not be judged. The needCheckResult flag marks a
 * score still waiting, and both ways of paying clear it.
 */
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Settings;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Shop;
using Zindora.Social.Visit;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>A machine's five best scores. After a game it also judges the result and pays for it.</summary>
/// <param name="topScore">Where the game shows the score to beat.</param>
public sealed class HighScoreBoard(ScoreDigits topScore) : Widget
{
    private const int TitleText = 5418;

    /// <summary>A label and a colour for each of the board's places.</summary>
    public static readonly IReadOnlyList<(string Label, Color Color)> Ranks =
        [("1st", Theme.Gold), ("2nd", Theme.Cyan), ("3rd", Tone.Pink.Light), ("4th", Theme.Green), ("5th", Theme.QuietText)];

    private HighScoreText[] highScoreTexts = [];
    private ResultShow resultShow = null!;
    private int gameId;
    private int currentScore;
    private bool needCheckResult;

    public int HighScore { get; private set; }

    /// <summary>Has the next load of the board judge a game.</summary>
    public void SetResult(int score)
    {
        // Settles an earlier score still waiting for its board, which the next line would
        // overwrite.
        PayUnjudgedResult();
        (needCheckResult, currentScore) = (true, score);
    }

    public void SetData(int gameId)
    {
        // A score must not be judged against another machine's board. After a game the id is
        // unchanged, so the result just set stays waiting.
        if (gameId != this.gameId)
            PayUnjudgedResult();
        this.gameId = gameId;
        Array.ForEach(highScoreTexts, row => row.Set(null));
        UIBlock.ShowSpinner();
        ServerManager.Instance.GetMiniGameScore(gameId, reply => OnLoaded(reply.score));
    }

    protected override void Build()
    {
        this.Plate(Color.Hex(0x0C0724).WithAlpha(0.95f));
        this.Label(TitleText, Theme.Huge).FontSize(44).Tint(Theme.Gold).OneLine().FillWidth(32).Height(70).Top(44);
        var rows = this.Column(12).Named("Rows").FillWidth(28).Top(138);
        highScoreTexts = [.. Ranks.Select(rank => rows.Add(rank.Label, new HighScoreText(rank.Label, rank.Color)))];
        resultShow = this.Add("Result", new ResultShow());
    }

    protected override void OnEnable() => Run(ScoreTwinkleProcess());

    /// <summary>
    /// The board may be hidden in the dark part of a blink, which would leave the first row's texts
    /// invisible.
    /// </summary>
    protected override void OnDisable() => highScoreTexts[0].Texts.Show();

    protected override void OnQuit() => PayUnjudgedResult();

    protected override void OnDestroy() => PayUnjudgedResult();

    private static void Pay(int diamonds)
    {
        Prize.AddDiamonds(diamonds);
        VisitController.Instance?.UpdateDiamondText();
    }

    // Its board never loaded, and now never will: the score is still worth what it is worth anywhere.
    private void PayUnjudgedResult()
    {
        if (needCheckResult)
            Pay(HipDanceRules.PlainReward(currentScore));
        needCheckResult = false;
    }

    private void OnLoaded(GetMiniGameScore_ReturnData.ScoreData[] entries)
    {
        // The reply can come after the board is gone; OnDestroy has then already paid any waiting
        // result.
        if (IsDestroyed)
            return;
        UIBlock.Release();
        // Zip ends with the shorter list: with three entries, the last two rows keep the empty
        // look that SetData gave them.
        foreach (var (row, entry) in highScoreTexts.Zip(entries))
            row.Set(entry, isOwn: entry.tag == Store.GetText(ConstKey.Tag));
        // Relies on the reply being ordered best first; an empty board gives 0.
        HighScore = entries.FirstOrDefault()?.score ?? 0;
        topScore.Set(HighScore);
        if (needCheckResult)
            Judge(Verdict.Of(currentScore, [.. entries.Select(entry => entry.score)]));
    }

    private void Judge(Verdict verdict)
    {
        // Cleared before paying, so that quitting or destroying the board later cannot pay the
        // same game again.
        needCheckResult = false;
        if (verdict.IsOnBoard)
        {
            GameController.TrackingLogEvent("minigame_highscore");
            HipDanceController.TellHost(ConstHistory.MiniGameHighScore);
        }
        // Read before Pay changes the balance, so the result show gets the old total.
        var originDiamond = GameData.Instance.Diamond.Value;
        Pay(verdict.Reward);
        // Place counts from zero, so 0 gives "1st". A place outside the list yields a default
        // tuple with a null label, which becomes an empty string.
        resultShow.Play(verdict, verdict.Reward > 0 ? Ranks.ElementAtOrDefault(verdict.Place).Label ?? "" : "", originDiamond);
    }

    private IEnumerator<Wait> ScoreTwinkleProcess()
    {
        var leader = highScoreTexts[0].Texts;
        while (true)
        {
            leader.Show();
            yield return Wait.Seconds(0.5);
            leader.Hide();
            yield return Wait.Seconds(0.3);
        }
    }
}
