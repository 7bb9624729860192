/*
 * Runs the game as a chain of routines, of which one is active at a time: NPCDanceProcess
 * demonstrates and then times the player, and GameOverProcess ends the game. Pad presses come in
 * through Command, which compares them with the queue of moves and switches the phase on a mistake
 * or a cleared stage. SwitchTo always stops the old phase first, and so also closes the controls.
 * GameMachineAppear must have chosen the machine before GameStart, as the score is posted and
 * judged under gameId. Drawing is left to ArcadeScreen and its monitor.
 */
using Zindora.Core;
using Zindora.Core.Network;
using Zindora.Core.Saving;
using Zindora.Core.Scenes;
using Zindora.Core.Settings;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Protocol;
using Zindora.Ui;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>The game in the arcade machine: two dancers show a row of moves, and the player repeats it in time.</summary>
public sealed class HipDanceController(ArcadeScreen hipdanceCanvas) : SceneSingleton<HipDanceController>
{
    private const double PoseSeconds = 0.3;
    /// <summary>
    /// Grace on top of the time the dancers themselves need for the moves.
    /// </summary>
    private const float SpareSeconds = 1;
    private const double HintDelay = 0.5;
    private const double FirstTurnSeconds = 10;
    private const double GameOverStepSeconds = 1;
    private const double TestPointSeconds = 0.2;

    private Queue<HipMove> commandList = [];
    /// <summary>
    /// Opens with the first demonstration, earlier than playerTurn, so that a press out of turn can
    /// be noticed and punished.
    /// </summary>
    private bool canControl;

    /// <summary>The stages cleared.</summary>
    public int score { get; private set; }
    public int gameLevel => 1 + score / HipDanceRules.PointsPerLevel;
    public bool playerTurn { get; private set; }
    /// <summary>
    /// Stays true through the game-over show, so GameStart cannot take another coin until the
    /// result has been handed to the board.
    /// </summary>
    public bool gamePlaying { get; private set; }

    /// <summary>The machine whose board is played for.</summary>
    public int gameId { get; private set; }

    /// <summary>What the player has still to dance in this stage.</summary>
    public IReadOnlyCollection<HipMove> MovesLeft => commandList;

    private ArcadeMonitor Monitor => hipdanceCanvas.Monitor;
    private HighScoreBoard Board => hipdanceCanvas.HighScoreBoard;

    /// <summary>Gives the player's club, or a visited one, its arcade screen.</summary>
    public static void AddTo(SceneObject root)
    {
        var arcade = root.AddChild("HipDance");
        var screen = arcade.Canvas("HipDanceCanvas", CanvasOrder.Arcade).AddHidden("Arcade", new ArcadeScreen(ArcadeStage.AddTo(arcade)));
        arcade.Add(new HipDanceController(screen));
    }

    /// <summary>Writes something the player did on a visited machine into its owner's history.</summary>
    public static void TellHost(string action)
    {
        if (SceneIndex.IsVisit && GameData.Instance.TargetSocialFriendModel is { } host)
            ServerManager.Instance.SaveSocialHistory(host.Tag, action, null);
    }

    public void GameMachineAppear()
    {
        // Null when the visited club's data is missing or lists no arcade machine; then nothing
        // opens.
        if (MachineOnView() is not { } machine)
            return;
        // Ends any phase still running, which would otherwise go on under the new machine's id.
        Stop();
        (gameId, gamePlaying, score) = (machine, false, 0);
        hipdanceCanvas.Open();
        Board.SetData(gameId);
        BGMController.Instance?.IsHipDanceShown = true;
    }

    public void GameStart()
    {
        if (gamePlaying)
            return;
        var coins = GameData.Instance.MiniGameCoin;
        if (coins.Value <= 0)
        {
            SoundManager.Instance?.Play(SoundId.NoCoin);
            hipdanceCanvas.CoinDoor.PulseSlot();
            return;
        }
        coins.Value--;
        SoundManager.Instance?.Play(SoundId.InsertCoin);
        hipdanceCanvas.ShowGame();
        MusicController.Active?.PlayMiniGameBGM();
        TellHost(ConstHistory.MiniGamePlay);
        GameController.TrackingLogEvent(SceneIndex.IsVisit ? "social_minigame_play" : "my_minigame_play");

        (gamePlaying, score) = (true, 0);
        SwitchTo(NPCDanceProcess());
    }

    /// <summary>Leaves the machine. A game under way is lost, with its coin.</summary>
    public void ForceEndGame()
    {
        Stop();
        gamePlaying = false;
        hipdanceCanvas.Hide();
        MusicController.Active?.StopMiniGameBGM();
        BGMController.Instance?.IsHipDanceShown = false;
    }

    public void CommandLeft() => Command(HipMove.Left);

    public void CommandRight() => Command(HipMove.Right);

    /// <summary>For developers: runs the score up to watch the reward row fill.</summary>
    public void AddScoreTest()
    {
        hipdanceCanvas.Prizes.TopRewardDiamondReset();
        Every(TestPointSeconds, AddScore);
    }

    protected override void OnStart()
    {
        // A move counts when the button goes down: waiting for the release would feel late.
        hipdanceCanvas.LeftButton.PointerDown += CommandLeft;
        hipdanceCanvas.RightButton.PointerDown += CommandRight;
        hipdanceCanvas.StartButton.OnClick(GameStart);
        hipdanceCanvas.ForceExitButton.OnClick(ForceEndGame);
    }

    private static int? MachineOnView() => SceneIndex.IsVisit
        ? GameData.Instance.TargetVisitClubData?.mini_game.FirstOrDefault(prop => prop.idx == PropIndex.ArcadeMachine)?.id
        : Saved.GetInt(ConstKey.MyClub_PropId + PropIndex.ArcadeMachine);

    private void Stop()
    {
        // Stopping the routines alone would leave the flags as the cut-off phase had set them, and
        // presses would still count.
        StopRoutines();
        playerTurn = canControl = false;
    }

    /// <summary>
    /// The phases call this on themselves too, so it has to be the last thing they do.
    /// </summary>
    private void SwitchTo(IEnumerator<Wait> phase)
    {
        Stop();
        Run(phase);
    }

    private void Command(HipMove move)
    {
        // Before the first point, presses during the demonstration are ignored. From score 1 on
        // they get through and lose the game below.
        if (!canControl || (score == 0 && !playerTurn))
            return;
        Dance(ArcadeStage.Player, move);
        // The turn is tested first, so an early press takes nothing from the queue. With Left and
        // Right left to dance, pressing Left leaves one move and the turn goes on; pressing Right
        // ends the game.
        if (!playerTurn || commandList.Dequeue() != move)
        {
            SwitchTo(GameOverProcess());
        }
        else if (commandList.Count == 0)
        {
            // Comes first because the celebration and the next row of moves both depend on the new
            // score.
            AddScore();
            Monitor.ClearSoundPlay(score);
            SwitchTo(NPCDanceProcess());
        }
    }

    private void Dance(int dancer, HipMove move)
    {
        Monitor.Dance(dancer, move);
        SoundManager.Instance?.Play(SoundId.DanceStep);
    }

    private void AddScore()
    {
        score++;
        Monitor.PlayerMark.Hide();
        hipdanceCanvas.LeftButtonMark.Hide();
        // Equalling the best score is not yet a record; it has to be beaten.
        Monitor.MarkRecord(score > Board.HighScore);
        // gameLevel is computed from the score, so after the increment it already gives the new
        // level.
        if (score % HipDanceRules.PointsPerLevel == 0)
            MusicController.Active?.SetPitch(HipDanceRules.Pitch(gameLevel));
        if (score % HipDanceRules.PointsPerDiamond == 0)
            hipdanceCanvas.Prizes.TopRewardDiamondAdd(score);
    }

    private IEnumerator<Wait> NPCDanceProcess()
    {
        commandList = new Queue<HipMove>(HipDanceRules.Moves(score));
        yield return Wait.Seconds(HipDanceRules.Rest(gameLevel));
        Monitor.GetReady(HipDanceRules.IsFast(gameLevel));
        yield return Wait.Seconds(PoseSeconds);

        canControl = true;
        // Copied into an array because the player's presses empty the queue. It also fixes the
        // intervals, so both dancers and the time limit below use the same ones.
        var routine = commandList.Select(move => (Move: move, Interval: HipDanceRules.GetDanceWaitTime(gameLevel))).ToArray();
        yield return Wait.For(Demonstrate(ArcadeStage.FirstDancer, routine));
        if (HipDanceRules.Gap(gameLevel) is > 0 and var gap)
            yield return Wait.Seconds(gap);
        yield return Wait.For(Demonstrate(ArcadeStage.SecondDancer, routine));

        playerTurn = true;
        // Four moves at 0.5 seconds each, for example, would give the player 1 + 2 = 3 seconds.
        yield return Wait.For(PlayerTurnTimeProcess(SpareSeconds + routine.Sum(step => step.Interval)));
        // Reached only when time runs out: a wrong move or a cleared stage has by then stopped
        // this routine.
        SwitchTo(GameOverProcess());
    }

    private IEnumerator<Wait> Demonstrate(int dancer, (HipMove Move, float Interval)[] routine)
    {
        foreach (var (move, interval) in routine)
        {
            // The pause comes before each move, the first included, so a row takes the full sum of
            // its intervals.
            yield return Wait.Seconds(interval);
            Dance(dancer, move);
        }
    }

    private IEnumerator<Wait> PlayerTurnTimeProcess(double playerTurnTime)
    {
        // The first turn ignores the computed time: the player gets 0.5 + 10 seconds, and the hint
        // arrow appears after the first half second.
        if (score > 0)
        {
            Monitor.HandOver(playerTurnTime);
            yield return Wait.Seconds(playerTurnTime);
            yield break;
        }
        Monitor.HandOver(HintDelay + FirstTurnSeconds);
        yield return Wait.Seconds(HintDelay);
        hipdanceCanvas.LeftButtonMark.Show();
        yield return Wait.Seconds(FirstTurnSeconds);
    }

    private IEnumerator<Wait> GameOverProcess()
    {
        var isPosted = false;
        // Sent at once, so the two seconds of game-over show cover the wait. Failure sets the flag
        // as well, or the wait below would never end.
        ServerManager.Instance.SaveMiniGameScore(gameId, score, _ => isPosted = true, failed: () => isPosted = true);
        Monitor.Stumble();
        yield return Wait.Seconds(GameOverStepSeconds);

        MusicController.Active?.StopMiniGameBGM();
        SoundManager.Instance?.Play(SoundId.GameOver);
        Monitor.ShowGameOver();
        yield return Wait.Seconds(GameOverStepSeconds);

        // On a slow line the board would otherwise be read before the score is on it.
        if (!isPosted)
            yield return Wait.Until(() => isPosted);
        hipdanceCanvas.ShowBoard();
        // Must precede SetData, whose reply judges the game only if a result is already waiting.
        Board.SetResult(score);
        Board.SetData(gameId);
        gamePlaying = false;
    }
}
