/*
 * Sets up sound and the own club's data, then builds two tabbed pages above a log well. The data
 * comes first because the scripts page can pick from the own club's lists. Both ways out, the
 * button and going back, load the start-up scene.
 */
using Zindora.Core.Scenes;
using Zindora.Core.Sound;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Dev.Workshop;

/// <summary>The developer's own scene: the table importers and the test scripts, over the last lines of the log.</summary>
public static class WorkshopScene
{
    private const float HeadHeight = 200;
    private const float LogHeight = 132;

    public static SceneDefinition Definition => new("Workshop", Compose);

    private static void Compose(SceneObject root)
    {
        SoundManager.AddTo(root);
        // Fills the lists that the random pick draws from; they start empty and are otherwise
        // filled by the scene before.
        GameData.Instance.MyClubData_Init();

        var screen = root.Canvas("Workshop").Plate(Theme.Ground).OnBack(Leave).Pad(Theme.Margin);
        screen.Label("Workshop", Theme.Title).Top(8).Left();
        screen.Button("Leave", "Leave", Tone.Quiet).Size(150, 64).Top().Right().OnClick(Leave);
        var (tables, scripts) = (Page("Tables"), Page("Scripts").Hidden());
        ImporterPage.Compose(tables, root);
        ScriptPage.Compose(scripts);
        var tabs = screen.Tabs("Tabs").FillWidth().Top(84);
        tabs.Tab("TablesTab", "Tables").Shows(tables);
        tabs.Tab("ScriptsTab", "Scripts").Shows(scripts);

        var log = screen.Well("Log").FillWidth().Height(LogHeight).Bottom().Pad(14, 8);
        log.With(new LogTail(log.Label("", Theme.Quiet with { Size = 16 }).Plain().Fill().AlignLeft().AlignBottom()));

        // Both pages cover the same area, so one starts hidden. The plate's padding already takes
        // Theme.Margin off the top, hence the subtraction.
        Widget Page(string name) => screen.Box(name).FillHeight(HeadHeight - Theme.Margin, LogHeight + Theme.Spacing);
    }

    private static void Leave() => World.Current.Scenes.Load(SceneIndex.StartUp);
}
