using R3;
using Zindora.Engine.Pictures;
using Zindora.Engine.Text;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Skills;

/// <summary>A button of the skill bar: a picture, a shade that sinks as the skill recharges, and a text over both.</summary>
public sealed class UISkillButton(Picture icon) : Widget
{
    private const int Radius = 24;
    private const float IconSize = 70;

    private static readonly TextStyle TimeStyle = Theme.Outlined with { Size = 20, LineHeight = 1.15f };
    private static readonly TextStyle LockedStyle = Theme.Quiet with { LineHeight = 1 };

    public ThickButton SkillButton { get; private set; } = null!;

    /// <summary>The time left, or why the skill cannot be used.</summary>
    public Label CooltimeText { get; private set; } = null!;
    public Image CoolFillImage { get; private set; } = null!;
    public Image ActiveFillImage { get; private set; } = null!;

    /// <summary>A mark on the corner, hidden and without a picture until its presenter wants it.</summary>
    public Image SpecialIcon { get; private set; } = null!;
    public SparkleBurst Sparkles { get; private set; } = null!;

    public Observable<Unit> OnSkillButtonClicked => SkillButton.Clicks();

    /// <summary>Shrinks the picture into the top, clear of the two lines that say what unlocks the skill.</summary>
    public void ShowLocked(bool isLocked)
    {
        SkillButton.Icon.Size(isLocked ? 34 : IconSize).IsGrey = isLocked;
        SkillButton.Content.Pad(0, 0, 0, isLocked ? 42 : 0);
        CooltimeText.Style = isLocked ? LockedStyle : TimeStyle;
    }

    protected override void Build()
    {
        this.Size(118, 88);
        SkillButton = this.Button("Use", tone: Tone.Cyan).Fill().WithIcon(icon, IconSize);
        SkillButton.Slab.Radius = Radius;
        SkillButton.Caption.Hide();
        CoolFillImage = Shade("Cool", Theme.Ground.WithAlpha(0.5f));
        ActiveFillImage = Shade("Active", Theme.Pink.WithAlpha(0.6f));
        CooltimeText = SkillButton.Face.Label("", TimeStyle).Named("Time").Fill(4).OneLine().AlignBottom();
        SpecialIcon = this.Icon(null, 44).Top(-14).Right(-12).Hidden();
        Sparkles = this.Add("Sparkles", new SparkleBurst(count: 12, reach: 50));
    }

    private Image Shade(string name, Color color) => SkillButton.Face.Image(Shapes.Rounded(Radius)).Named(name).Fill().Tint(color)
        .With(shade => (shade.FillMode, shade.Fill) = (FillMode.Upward, 0));
}
