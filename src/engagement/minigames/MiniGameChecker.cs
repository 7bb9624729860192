using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Ui;

namespace Zindora.Engagement.MiniGames;

/// <summary>Lets the ducks loose in an earlier chapter some time after the club opens, and knows how far their hunt has come.</summary>
public sealed class MiniGameChecker : SceneSingleton<MiniGameChecker>
{
    public const float startDelay = 300;

    private int OpenedMiniGameChapterNum;

    public enum MiniGameState
    {
        None,

        /// <summary>The map shows where the ducks are.</summary>
        DuckGameWait,

        /// <summary>They are on the floor, and the player has yet to press Start.</summary>
        DuckGameStartWait,
        DuckGamePlaying,
    }

    public MiniGameState State
    {
        get;
        set
        {
            field = value;
            if (value is MiniGameState.None or MiniGameState.DuckGameWait)
                UIController.Current.SetDuckGameAlert(value == MiniGameState.DuckGameWait);
        }
    }

    /// <summary>The ducks stand in the chapter on view and wait for Start.</summary>
    public bool IsAboutToStart =>
        State == MiniGameState.DuckGameStartWait && OpenedMiniGameChapterNum == GameData.Instance.FieldChapter.Value;

    /// <summary>The ducks stand or run in the chapter on view: the hunt has the screen until it is over.</summary>
    public bool IsHuntOnView =>
        State is MiniGameState.DuckGameStartWait or MiniGameState.DuckGamePlaying
        && OpenedMiniGameChapterNum == GameData.Instance.FieldChapter.Value;

    public int GetOpendMiniGameChapterNum() => OpenedMiniGameChapterNum;

    public bool IsWaitingIn(int chapter) => State == MiniGameState.DuckGameWait && OpenedMiniGameChapterNum == chapter;

    public void Init()
    {
        if (GameData.Instance.Chapter.Value != 1)
            After(Wait.Seconds(startDelay), OpenMiniGame);
    }

    public void OpenMiniGame()
    {
        OpenedMiniGameChapterNum = Dice.Range(1, GameData.Instance.Chapter.Value);
        State = MiniGameState.DuckGameWait;
    }

    protected override void OnStart()
    {
        if (GM.Current.IsTutorialFinished)
            Init();
        else
            EventType_Game.TutorialEnd.WhileAlive(this, Init);
    }
}
