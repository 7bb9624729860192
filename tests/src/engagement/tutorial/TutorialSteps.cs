/*
 * Plays single tutorial steps for the tests. PlayLesson waits for a step's panel, runs the entry
 * of Moves at that index and checks that the tutorial has moved on, so Moves must keep the order
 * of the steps.
 */
using Zindora.Core;
using Zindora.Engagement.Tutorial;

namespace Zindora.Tests.Engagement.Tutorial;

/// <summary>Follows the tutorial as a new player does.</summary>
internal static class TutorialSteps
{
    /// <summary>What the player does to get through each step.</summary>
    private static readonly Action<Playtest>[] Moves =
    [
        Next,
        game => game.Tap(320, 500, times: 10),
        Next,
        game => game.Click("MenuButton"),
        game => game.Click("DJRow/Buy", times: 4),
        game => game.Click("CocktailTab"),
        game => game.Click("Cocktail1/Buy"),
        game => game.Click("Cocktail1/Buy", times: 9),
        game => game.Click("ClubberTab"),
        game => game.Wait(1).Click("Cluber6/Buy").Until("NewClubber/OK").Wait(0.5).Click("NewClubber/OK"),
        Next,
    ];

    public static void PlayLesson(this Playtest game, int step)
    {
        // A step's panel goes by one of two names, depending on the step.
        game.Until(() => game.IsVisible($"Step{step}") || game.IsVisible($"Step{step}_Next"), 60, $"the panel of step {step}");
        Moves[step](game);
        game.Step();
        // The farewell is followed by the Finished mark and not by the next number.
        Assert.Equal(step == TutorialStep.Farewell ? TutorialStep.Finished : step + 1, GM.Current.TutorialManager.TutorialProcess);
    }

    private static void Next(Playtest game) => game.Until("Tutorial/Next").Wait(0.5).Click("Tutorial/Next");
}
