namespace Zindora.Ui.Kit;

/// <summary>The game's button: it squashes when pressed, brightens under the pointer and dulls while not interactable.</summary>
public class ThickButton(Tone tone) : Button
{
    private readonly List<Label> lettering = [];
    private Squash squash;

    public Tone Tone { get; set; } = tone;
    public Slab Slab { get; private set; } = null!;

    /// <summary>The parent of whatever lies on the button and sinks with it.</summary>
    public Widget Face { get; private set; } = null!;

    /// <summary>The centred row that holds <see cref="Icon"/> and <see cref="Caption"/>.</summary>
    public Stack Content { get; private set; } = null!;

    /// <summary>Hidden until <see cref="WithIcon"/>.</summary>
    public Image Icon { get; private set; } = null!;
    public Label Caption { get; private set; } = null!;

    /// <summary>Puts a picture in front of the caption.</summary>
    public ThickButton WithIcon(Picture picture, float size = 44)
    {
        Icon.Picture = picture;
        Icon.Size(size).Show();
        return this;
    }

    /// <summary>Adds a line of text somewhere on the face, whose outline follows the button's tone.</summary>
    public Label Letter(Widget parent, float size, Words words = default)
    {
        var label = parent.Label(words, Tone.Lettering).FontSize(size);
        lettering.Add(label);
        return label;
    }

    protected override void Build()
    {
        this.Size(Theme.ButtonWidth, Theme.ButtonHeight);
        Slab = this.Add("Slab", new Slab()).PivotAt(0.5f, 0);
        Face = Slab.Box("Face");
        Content = Face.Row(6).Fill().Pad(10, 2);
        Icon = Content.Image().Named("Icon").Hidden();
        Caption = Letter(Content, Tone.Lettering.Size).Named("Caption").FillHeight();
        Refresh();
    }

    protected override void OnDisable() => squash = default;

    protected override void OnUpdate()
    {
        squash.Step(IsPressed);
        Refresh();
    }

    protected override void OnPointerDown()
    {
        if (Interactable)
            squash.Push();
        base.OnPointerDown();
    }

    protected override void Draw(Painter painter) => Refresh();

    private void Refresh()
    {
        Slab.Follow(this, squash, Face);
        var shown = Interactable ? Tone : Tone.Unavailable;
        if (Slab.Tone == shown)
            return;
        Slab.Tone = shown;
        foreach (var label in lettering)
            label.Style = shown.Lettering with { Size = label.Style.Size };
    }
}
