using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Engine.Text;

namespace Zindora.Ui.Kit;

/// <summary>Makes the themed widgets that every screen is composed of. Names are what playtests click.</summary>
public static class Parts
{
    extension(Widget parent)
    {
        /// <summary>A label; given a text id, it has a <see cref="LocalizeText"/> that keeps it in the player's language.</summary>
        public Label Label(Words words, TextStyle? style = null) => Compose.Label(parent, "", style ?? Theme.Body).Says(words);

        public Image Icon(Picture? picture, float size) => parent.Image(picture).Named("Icon").Size(size);

        public Panel Panel(string name) => parent.Add(name, new Panel());

        public Card Card(string name) => parent.Add(name, new Card());

        public Well Well(string name = "Well") => parent.Add(name, new Well());

        public Tile Tile(string name = "Tile") => parent.Add(name, new Tile());

        /// <summary>Darkens all of its parent and stops the pointer.</summary>
        public Image Dimmer(string name) => parent.Plate(Theme.Dimmer).Named(name).Blocking();

        /// <summary>A hidden popup; <paramref name="dims"/> is false for one that lies in a shared <see cref="Dimmer"/>.</summary>
        public Popup Popup(string name, Words title = default, bool dims = true) => parent.AddHidden(name, new Popup(title, dims));

        /// <summary>A thick button, green unless another tone is given.</summary>
        public ThickButton Button(string name, Words caption = default, Tone? tone = null) =>
            parent.Add(name, new ThickButton(tone ?? Tone.Green)).With(button => button.Caption.Says(caption)).WithClickSound();

        /// <summary>A round button that is all icon.</summary>
        public ThickButton RoundButton(string name, Picture icon, Tone? tone = null, float size = Theme.RoundButtonSize)
        {
            var button = parent.Button(name, tone: tone ?? Tone.Quiet).WithIcon(icon, MathF.Round(size * 0.74f));
            (button.Slab.Radius, button.Slab.Lip) = ((int)size, MathF.Round(size / 14));
            button.Content.Pad(0);
            button.Caption.Hide();
            return button.Size(size, size + button.Slab.Lip);
        }

        /// <summary>A badge on its top right corner; an exclamation mark unless it is given words.</summary>
        public Badge Badge(string name = "Badge", Words words = default) => parent.Add(name, new Badge()).With(b => b.Label.Says(words));

        public Pill Pill(string name, Picture? icon = null) => parent.Add(name, new Pill(icon));

        public Gauge Gauge(string name, Tone? tone = null) => parent.Add(name, new Gauge(tone ?? Tone.Green));

        public TabBar Tabs(string name) => parent.Add(name, new TabBar());

        public Switch Switch(string name) => parent.Add(name, new Switch()).WithClickSound();

        public KnobSlider Slider(string name, float min = 0, float max = 1) => parent.Add(name, new KnobSlider(min, max));

        /// <param name="limit">The most characters it takes; 0 for any number.</param>
        public InputBox Field(string name, Words placeholder = default, int limit = 0) =>
            parent.Add(name, new InputBox { CharacterLimit = limit }).With(box => box.Placeholder.Says(placeholder));

        /// <summary>A vertical scroll view with a bar; put the rows in its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView List(string name, float spacing = Theme.Spacing) => parent.Scroll(name, Axis.Vertical, spacing).WithBar();

        /// <summary>A recycling list with a bar.</summary>
        public RecyclingList List(string name, float rowHeight, IRowSource rows, float spacing = Theme.Spacing) =>
            parent.Add(name, new RecyclingList(rowHeight, spacing, rows)).WithBar();

        public Spinner Spinner(string name = "Spinner") => parent.Add(name, new Spinner());

        public Sunburst Sunburst(float size, Color? color = null) =>
            parent.Add("Sunburst", new Sunburst()).Size(size).Floating().Tint((color ?? Theme.Gold).WithAlpha(0.55f));
    }

    /// <summary>A label's <see cref="LocalizeText"/>, added on first use.</summary>
    public static LocalizeText Localized(this Label label) => label.Owner.Get<LocalizeText>() ?? label.Owner.Add(new LocalizeText(label));

    /// <summary>Sets what a label says; the arguments fill the placeholders of a text given by id.</summary>
    public static Label Says(this Label label, Words words, params object?[] arguments)
    {
        if (words.Id > 0)
        {
            label.Localized().Show(words.Id, arguments);
            return label;
        }
        label.Owner.Get<LocalizeText>()?.Key = 0;
        label.Text = words.Text ?? "";
        return label;
    }

    /// <summary>Keeps a label showing the time left; see <see cref="Countdown"/>.</summary>
    public static Label CountsDown(this Label label, Func<TimeSpan> timeLeft, Func<TimeSpan, string>? format = null, Action? ended = null)
    {
        label.Owner.Add(new Countdown(label, timeLeft, format)).Ended += ended;
        return label;
    }

    /// <summary>Gives a control the standard click.</summary>
    public static T WithClickSound<T>(this T control)
        where T : Control => control.With(new BtnSound(control, isToggleOffPlay: control is Switch));

    private static T WithBar<T>(this T view)
        where T : ScrollView
    {
        view.Pad(0, 0, ScrollBar.Gutter, 0).Add("Bar", new ScrollBar(view));
        return view;
    }
}
