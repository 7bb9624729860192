namespace Zindora.Ui.Kit;

/// <summary>A row of tabs in a groove, sharing its width. The first one added starts on.</summary>
public sealed class TabBar() : Stack(Axis.Horizontal, spacing: 8)
{
    public ToggleGroup Group { get; } = new();

    /// <summary>Adds a tab with words, an icon or both.</summary>
    public Tab Tab(string name, Words words = default, Picture? icon = null)
    {
        var tab = this.Add(name, new Tab(words, icon)).In(Group).WithClickSound();
        tab.SetSilently(Group.Toggles.Count == 1);
        return tab;
    }

    protected override void Build() => this.FillWidth().Height(76).Pad(7);

    protected override void Draw(Painter painter) => Well.Draw(painter, Area, Theme.ButtonRadius + 4, Theme.Well);
}

/// <summary>A toggle that stands out of its bar as a slab while it is on.</summary>
public sealed class Tab(Words words, Picture? icon) : Toggle
{
    private const float RestingAlpha = 0.82f;

    private Squash squash;
    private Slab slab = null!;
    private Stack face = null!;

    public Image Icon { get; private set; } = null!;
    public Label Caption { get; private set; } = null!;

    /// <summary>Shows a page exactly while this tab is on.</summary>
    public Tab Shows(Widget page)
    {
        page.IsShown = IsOn;
        return this.OnChange(on => page.IsShown = on);
    }

    protected override void Build()
    {
        slab = this.Add("Slab", new Slab { Tone = Tone.Pink, Lip = 5, Radius = Theme.ButtonRadius - 3 }).PivotAt(0.5f, 0);
        face = slab.Row(6).Named("Face").Fill().Pad(8, 0);
        Icon = face.Image(icon).Named("Icon").Size(words.IsEmpty ? 60 : 44);
        Caption = face.Label(words, Theme.Outlined with { Outline = 2.5f, Shadow = 0 }).Named("Caption").FillHeight();
        (Icon.IsShown, Caption.IsShown) = (icon is not null, icon is null || !words.IsEmpty);
    }

    protected override void OnUpdate()
    {
        squash.Step(IsPressed);
        Refresh();
    }

    protected override void Draw(Painter painter)
    {
        Refresh();
        if (!IsOn && IsHovered)
            painter.Rounded(Area, slab.Radius, Theme.Row);
    }

    private void Refresh()
    {
        slab.Follow(this, squash, face);
        slab.Enabled = IsOn;
        face.Alpha = IsOn || IsHovered ? 1 : RestingAlpha;
        face.IsGrey = !Interactable;
    }
}
