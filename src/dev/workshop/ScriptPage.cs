/*
 * Lays out a scrolling list with switches, text entries, a pick button and a strip of pages.
 * Compose adds them in order. A script switch keeps its component on the switch's own row, so that
 * row is where Script finds and destroys it again, while an entry hands its field's text to an
 * action when its button is clicked.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Dev.Overlays;
using Zindora.Dev.Scripts;
using Zindora.Ui.Kit;
using Zindora.Ui.Settings;

namespace Zindora.Dev.Workshop;

/// <summary>The test scripts. Those that react to ordinary keys and clicks run only while their switch is on.</summary>
public static class ScriptPage
{
    /// <summary>
    /// The view and its cards share this width, so one card fills the view when the pager settles.
    /// </summary>
    private const float PageWidth = 568;
    /// <summary>
    /// Share of the remaining distance covered per second: a 0.02 s frame closes a fifth of it, and
    /// a frame of 0.1 s or longer lands at once.
    /// </summary>
    private const float SettleRate = 10;

    public static void Compose(Widget page)
    {
        var list = page.List("ScriptList").Content;
        var switches = list.Group();
        // The state is set before the handler is attached, so showing the present state does not
        // rebuild the overlay.
        switches.Option(Icons.Clock, "Overlays (P: screenshot)").Switch("Overlays")
            .With(toggle => toggle.IsOn = DeveloperOverlay.IsShown).OnChange(DeveloperOverlay.SetShown);
        Script<UICapture3DCamera>(switches, Icons.Photo, "Log the wheel");
        Script<TEst>(switches, Icons.Share, "Share on every press");
        Script<Test_RealTestYo>(switches, Icons.Talk, "Orderings of abcd");
        Script<SoundTest>(switches, Icons.Sound, "Space: sounds 1011-1025");

        Entry(list, "Sound", "Sound number", "Play", SoundTest.PlaySound);
        Entry(list, "Csv", "a,\"b,c\"", "Parse", LogRecords);
        var pick = page.Owner.Add(new TestNewFunction());
        list.Button("RandomPick", "Pick an unowned item", Tone.Quiet).FillWidth().Height(64).OnClick(pick.Test_NewFunction);
        Pages(list);
    }

    private static void Script<T>(Widget group, Picture icon, string caption)
        where T : Component, new()
    {
        var row = group.Option(icon, caption);
        row.Switch(typeof(T).Name).OnChange(isOn =>
        {
            // Runs for both positions of the switch, so a component left on the row is destroyed
            // before another is added.
            row.Owner.Get<T>()?.Destroy();
            if (isOn)
                row.Owner.Add(new T());
        });
    }

    private static void Entry(Widget list, string name, string placeholder, string verb, Action<string> use)
    {
        var row = list.Row(Theme.Spacing).Named(name).FillWidth();
        var field = row.Field("Field", placeholder).FillWidth().Height(64);
        row.Button(verb, verb).Size(150, 64).OnClick(() => use(field.Text));
    }

    private static void LogRecords(string text)
    {
        foreach (var record in CSVParser.Parse(text))
            DebugX.Log(string.Join(" | ", record));
    }

    private static void Pages(Widget list)
    {
        var view = list.Scroll("Pages", Axis.Horizontal).Size(PageWidth, 110);
        for (var chapter = 1; chapter <= Global.MaxChapterCnt; chapter++)
        {
            var card = view.Content.Card($"Page{chapter}").Size(PageWidth, 104).Row(16);
            card.Icon(Icons.Chapter(chapter), 80);
            card.Label($"Page {chapter}: drag sideways", Theme.Heading);
        }
        // The pager requires a ScrollView on its own object and counts the content's children
        // once, when it starts, so the cards are added first.
        var pager = view.Owner.Add(new Test_ScrollPos(SettleRate));
        view.Scrolled += _ => pager.OnValueChange();
    }
}
