/*
 * Runs a duck hunt from the player's arrival to the end of the travel. Showing the view enables
 * this component, and OnEnable resets the count, dims the club and waits for Start. The start
 * button sets ducks, markers and timer going, and either the tenth catch or the timer calls
 * EndGame. Close then hides the view and ends the travel. MiniGameChecker's State holds the stage
 * of the hunt, from DuckGameStartWait through DuckGamePlaying to None.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Scene;
using Zindora.Scene.Cameras;
using Zindora.Scene.Overlays;
using Zindora.Ui;
using static Zindora.Engagement.MiniGames.MiniGameChecker;

namespace Zindora.Engagement.MiniGames.DuckHunt;

/// <summary>The duck hunt: ten ducks, ten seconds. It turns on when the player travels to the chapter they have got into.</summary>
public sealed class EscapeAnimalManager : SceneSingleton<EscapeAnimalManager>
{
    public const int animalCnt = 10;
    public const int gamePlayTime = 10;
    public const int Prize = 3;

    private readonly DuckHuntView view;
    /// <summary>
    /// Taken from ClubStage.Current as the manager is constructed, so the stage has to exist first.
    /// </summary>
    private readonly FieldEscapeAnimal fieldEscapeAnimal = FieldEscapeAnimal.AddTo(ClubStage.Current.Floor);
    private readonly Widget escapeAnimalTargetGroup = ClubStage.Current.SupportCanvas.Box("DuckMarkers").Hidden();
    private readonly EscapeAnimalTargetImage[] escapeAnimalTargetImages;
    private int huntedAnimalCnt;

    private EscapeAnimalManager(DuckHuntView view)
    {
        this.view = view;
        escapeAnimalTargetImages = [.. Enumerable.Range(1, animalCnt).Select(number =>
            escapeAnimalTargetGroup.Add($"DuckMarker{number}", new EscapeAnimalTargetImage(HuntAnimal)))];
        view.gameStartButton.OnClick(OnClick_StartButton);
    }

    private static MiniGameChecker Checker => GM.Current.MiniGameChecker;
    private static Animator Lights => GM.Current.CameraMoveController.Anim;

    public static void AddTo(Canvas canvas)
    {
        var view = canvas.AddHidden("DuckHunt", new DuckHuntView());
        // The manager sits on the view's own object and is disabled while that is hidden. The
        // listener below must therefore last as long as the manager is alive, or it could never
        // show the view.
        var manager = view.Owner.Add(new EscapeAnimalManager(view));

        // As the travel begins, so that the clubbers who come on stage know to be nervous.
        EventType_Game.TimeTravelStart.WhileAlive(manager, () =>
        {
            if (Checker.IsWaitingIn(GameData.Instance.FieldChapter.Value))
                view.Show();
        });
    }

    public void OnClick_StartButton()
    {
        // A second press finds the state already moved on, so it cannot start another timer.
        if (Checker.State != MiniGameState.DuckGameStartWait)
            return;
        Checker.State = MiniGameState.DuckGamePlaying;
        view.ShowHunt();
        escapeAnimalTargetGroup.Show();
        // Marker and duck are paired by position, the first with the first.
        foreach (var (marker, animal) in escapeAnimalTargetImages.Zip(fieldEscapeAnimal.escapeAnimals))
        {
            marker.SetTarget(animal);
            animal.StartRun();
        }
        GM.Current.FieldController.StartFear();
        Run(Timer());
    }

    public void HuntAnimal()
    {
        // Raised before it is drawn, so the first catch shows 1 / 10.
        view.ShowCaught(++huntedAnimalCnt);
        if (huntedAnimalCnt == animalCnt)
            EndGame();
    }

    public void EndGame()
    {
        // After a win the timer is still running and would end the game a second time.
        StopRoutines();
        // This also clears the duck alert: the setter touches it only for None and DuckGameWait,
        // so it has stayed as it was through the hunt.
        Checker.State = MiniGameState.None;
        Lights.Trigger(CameraAnimation.LightOn);
        GM.Current.FieldController.StartTotalDance();
        escapeAnimalTargetGroup.Hide();
        fieldEscapeAnimal.DisableReserve();
        // Only ducks still on show run off; those already hidden are passed over.
        foreach (var animal in fieldEscapeAnimal.escapeAnimals.Where(animal => animal.Owner.IsShown))
            animal.EndRun();

        var isWon = huntedAnimalCnt == animalCnt;
        view.ShowOutcome(escaped: animalCnt - huntedAnimalCnt);
        SoundManager.Instance?.Play(isWon ? SoundId.GameResult : SoundId.GameOver);
        // The prize is all or nothing: ten catches pay 3 diamonds, nine pay none.
        if (isWon)
            MiniGameReward.Current.AddDiamond(Prize);
        // Leaves the outcome and the fleeing ducks on view before everything is put away.
        After(Wait.Seconds(FieldEscapeAnimal.LeaveSeconds), Close);
    }

    protected override void OnEnable()
    {
        Checker.State = MiniGameState.DuckGameStartWait;
        huntedAnimalCnt = 0;
        fieldEscapeAnimal.Release();
        view.ShowInvitation();

        // The ducks have to stand out from a full floor: the club is dimmed and its bubbles are put away.
        Lights.Trigger(CameraAnimation.LightLow);
        FieldCanvas.Current.Canvas.Enabled = false;
    }

    private void Close()
    {
        view.Hide();
        // Undoes the canvas change from OnEnable; the lights already came back in EndGame.
        FieldCanvas.Current.Canvas.Enabled = true;
        UIController.Current.TimeTravelEnd();
    }

    private IEnumerator<Wait> Timer()
    {
        // Shows 10 down to 1 for a second each, then 0 as the game ends, ten seconds in all.
        for (var currentGamePlayTime = 0; currentGamePlayTime < gamePlayTime; currentGamePlayTime++)
        {
            view.ShowSecondsLeft(gamePlayTime - currentGamePlayTime);
            yield return Wait.Seconds(1);
        }
        view.ShowSecondsLeft(0);
        EndGame();
    }
}
