/*
 * Adds a row with two buttons to the settings in a developer's launch, one switching cheat mode
 * and the other the developer overlay.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Dev.Overlays;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Settings;

// The row of switches that only a developer's launch has.
public sealed partial class UISetting
{
    public static void __TEST__OnClickCheatMode() => GameController.StartCheatMode();

    private void BuildDeveloperRow()
    {
        if (!Launch.Current.Developer)
            return;
        var row = Body.Row(16).Named("Developer").FillWidth();
        var cheats = row.Choice("CheatButton", CheatCaption(), Icons.Star, Tone.Red);
        // CheatCaption reads the current mode, so the switch is registered ahead of the caption's
        // refresh; in the other order the caption would lag behind.
        cheats.OnClick(__TEST__OnClickCheatMode).OnClick(() => cheats.Caption.Says(CheatCaption()));
        row.Choice("OverlayButton", "Overlays", Icons.Clock, Tone.Red).OnClick(() => DeveloperOverlay.SetShown(!DeveloperOverlay.IsShown));

        static string CheatCaption() => GameController.CheatMode ? "Cheats: on" : "Cheats: off";
    }
}
