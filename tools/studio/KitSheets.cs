/*
 * Saves the drawn pictures as a grid, and a made-up game screen as a sample of the interface kit.
 * Kit lays Hud and Menu on one canvas, where they stay for all the shots, and then shows the two
 * popups over them one at a time. Reward and Settings only build their popups; showing and hiding
 * is left to Kit. All texts and amounts are fixed samples, and no control is given anything to do.
 */
using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Tools.Studio;

/// <summary>The drawn pictures, and sample screens that hold every part of the interface kit.</summary>
public static class KitSheets
{
    /// <summary>
    /// Latin, Thai, Korean, Cyrillic and Japanese, with short and long texts, so that one list
    /// shows how each script fits its row. Picture is a path for Pictures.Get.
    /// </summary>
    private static readonly (string Name, string Effect, string Picture)[] Rows =
    [
        ("Heartbeat Lv.3", $"Taps {"20".Colored(Theme.Gold)} times a second", "club/main_club_djskill02_thum"),
        ("บริการค็อกเทล", "เสิร์ฟเครื่องดื่มให้ทุกคนที่กำลังเต้นรำอยู่บนฟลอร์", "club/main_club_djskill03_thum"),
        ("조명 쇼 Lv.12", "30초 동안 모든 비트가 두 배가 됩니다", "club/main_club_djskill04_thum"),
        ("Статуя невероятной удачи", "Увеличивает доход от каждого коктейля", "club/main_club_djskill06_thum"),
        ("テンポの像", "スキルの待ち時間が短くなります。", "club/main_club_djskill07_thum"),
    ];

    [Sheet("icons", "every SVG picture, or those whose path starts with DETAIL")]
    public static void AllIcons(Studio studio)
    {
        var paths = Pictures.Drawn.Where(path => studio.Details.Count == 0 || studio.Details.Any(path.StartsWith)).ToList();
        // The logo is left out of the grid because it is saved by itself below. This needs
        // Pictures.Get to return a picture that equals Icons.Logo.
        var icons = paths.Select(Pictures.Get).Where(picture => picture != Icons.Logo);
        // Captions are cut down to fit: club/main_club_djskill02_thum becomes club_djskill02.
        studio.SaveGrid(
            "icons", icons.Select(icon => (Path.GetFileName(icon.Name).Replace("main_", "").Replace("_thum", ""), icon)), 14, 1.2f);
        studio.Save("logo", Icons.Logo);
    }

    [Sheet("kit", "sample screens of the interface kit, at two window sizes")]
    public static void Kit(Studio studio)
    {
        var screen = studio.Stage.Canvas("Kit");
        screen.Plate(Color.Hex(0x4A2A45));
        Hud(screen);
        Menu(screen);
        List<(string, Picture)> shots = [];
        // Null stands for the bare screen. Both popups are built before the first round, so that
        // shot counts on a popup staying out of sight until Show.
        foreach (var popup in new[] { null, Reward(screen), Settings(screen) })
        {
            popup?.Show();
            // Only the settings have a field of this name; in the other rounds nothing is focused.
            popup?.Owner.Find("Name")?.Require<TextField>().Focus();
            // Gives the popup and the focus time to take effect before the shot.
            studio.Wait(0.4);
            shots.Add(("", studio.Shoot()));
            // Comes after the shot has been added, so the files are numbered from 1.
            studio.Save($"kit-large-{shots.Count}", studio.Shoot(1700));
            popup?.Hide();
        }
        studio.SaveGrid("kit", shots, shots.Count);
    }

    /// <summary>
    /// Everything but the two rows' contents is placed by fixed distances from the edges, so a part
    /// that grows or moves must be checked against its neighbours by eye.
    /// </summary>
    private static void Hud(Widget screen)
    {
        var total = screen.Row(8).Top(16);
        total.Icon(Icons.Beat, 64);
        total.Label("128.460B", Theme.Huge);
        screen.Label("4.210A per tap", Theme.Outlined).Top(92);
        screen.Pill("Stars", Icons.Star).Top(140).Left(24).Label.Text = "1250";
        screen.Pill("Diamonds", Icons.Diamond).Top(140).Right(16).Label.Text = "48";
        // The badges come without words, with a number and with a word, to show how they stretch.
        screen.RoundButton("Missions", Icons.Missions).Top(220).Left(16).Badge();
        screen.RoundButton("Gift", Icons.Gift, Tone.Gold).Top(330).Left(16).Badge(words: "12");
        screen.RoundButton("Settings", Icons.Settings).Top(220).Right(16);
        screen.RoundButton("Photo", Icons.Photo, Tone.Cyan).Top(330).Right(16).Badge(words: "NEW");
        screen.Icon(Icons.Logo, 380).Top(110);
        var buttons = screen.Row(16).Top(400);
        foreach (var tone in new[] { Tone.Pink, Tone.Gold, Tone.Cyan })
            buttons.Button("Tone", "Play", tone).Size(112, 64);
        // Parts in unusual states: a dial filled to 70 percent, a picture in grey, and a label too
        // long for its box.
        var last = screen.Row(40).Top(484);
        last.Spinner();
        last.Icon(Icons.Record, 72).With(record => (record.FillMode, record.Fill) = (FillMode.Clockwise, 0.7f));
        last.Icon(Icons.Trophy, 72).IsGrey = true;
        last.Label("Far too much to say for so small a box as this", Theme.Outlined).Size(130, 30).OneLine();
    }

    private static void Menu(Widget screen)
    {
        // The panel hangs 40 below the edge of the screen and has 40 of padding to make up for it;
        // change the two together.
        var sheet = screen.Panel("Menu").Height(560).Bottom(-40).Column(Theme.Spacing).Fill().Pad(16, 16, 8, 40);
        var tabs = sheet.Tabs("Tabs").FillWidth(0, 8);
        foreach (var icon in new[] { Icons.Dj, Icons.Cocktail, Icons.Clubber, Icons.Shop })
            tabs.Tab(icon.Name, icon: icon);
        var list = sheet.List("Rows");
        foreach (var (index, (name, effect, picture)) in Rows.Index())
        {
            var row = list.Content.Card("Row").Height(112).Row(12).Fill().Pad(12, 8, 14, 12);
            row.Tile().Size(84).Icon(Pictures.Get(picture), 76);
            var words = row.Column().FillWidth();
            words.Label(name, Theme.Heading).Left().OneLine();
            words.Label(effect, Theme.Quiet).Left().AlignLeft();
            // Of the five rows only the third, at index 2, has its button disabled, so both looks
            // are in one shot.
            row.Button("Buy", "12.50A").WithIcon(Icons.Beat, 32).Size(168, 76).Interactable = index % 3 != 2;
        }
        // Scrolled a little, so that the shot shows how the list cuts off a row.
        list.Offset = 20;
    }

    private static Popup Reward(Widget screen)
    {
        var popup = screen.Popup("Reward", "A little present");
        var prize = popup.Body.Box().Height(190);
        prize.Sunburst(330);
        prize.Icon(Pictures.Get("pop up/popup_star02"), 170);
        popup.Body.Label($"The regulars had a whip-round. Watch a short advert and {"20 stars".Colored(Theme.Gold)} are yours!");
        // The function returns the same 299 seconds each time, so the countdown stands still and
        // the sheet does not depend on when it is shot.
        popup.Body.Pill("Time", Icons.Clock).Label.CountsDown(() => TimeSpan.FromSeconds(299));
        var buttons = popup.Body.Row(20);
        buttons.Button("No", "No, thanks", Tone.Quiet);
        buttons.Button("Yes", "Watch").WithIcon(Icons.Ad);
        return popup;
    }

    private static Popup Settings(Widget screen)
    {
        var popup = screen.Popup("Settings", "Настройки");
        var tabs = popup.Body.Tabs("Tabs");
        tabs.Tab("Sound", "Sound", Icons.Sound);
        tabs.Tab("Account", "계정", Icons.Key);
        Line("Music", Icons.Music).Slider("Music").Value = 0.7f;
        // With hands back the line itself, so the switch joins the row after the empty box and not
        // inside it.
        Line("การแจ้งเตือน", Icons.Bell).With(line => line.Box()).Switch("On").IsOn = true;
        Line("省电模式", Icons.Moon).With(line => line.Box()).Switch("Off");
        popup.Body.Field("Empty", "Your friend's tag");
        // Kit looks this field up by its name to focus it. Under another name it would be left
        // unfocused without an error.
        popup.Body.Field("Name").Text = "DJ Звезда 별";
        popup.Body.Gauge("Progress", Tone.Gold).With(gauge => gauge.Fill = 0.6f).Label.Text = "300 / 500";
        popup.Body.Button("Delete", "Start over", Tone.Red).WithIcon(Icons.Trash).Width(280);
        return popup;

        // Adds a card to the end of the body, so the order of the calls is the order on the
        // screen. The row is returned for the caller to add its control.
        Stack Line(string name, Picture icon)
        {
            var line = popup.Body.Card(name).Height(84).Row(12).Fill().Pad(16, 0, 16, 4);
            line.Icon(icon, 48);
            line.Label(name, Theme.Heading);
            return line;
        }
    }
}
