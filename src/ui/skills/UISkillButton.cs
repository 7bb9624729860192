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
    private const float GoalHeight = 6;
    private const float GoalBottom = 5;

    // While locked, the picture keeps above the two lines that say why, with a margin inside the face's rim.
    private const float GoalIconSize = 28;
    private const float GoalIconTop = 4;
    private const float GoalTextRoom = 49;

    private static readonly TextStyle TimeStyle = Theme.Outlined with { Size = 20, LineHeight = 1.15f };
    private static readonly TextStyle LockedStyle = Theme.Quiet with { LineHeight = 0.85f };
    private static readonly Color RestVeil = Theme.Ground.WithAlpha(0.5f);
    private static readonly Color GoalVeil = Theme.Ground.WithAlpha(0.15f);

    public ThickButton SkillButton { get; private set; } = null!;

    /// <summary>The time left, or why the skill cannot be used.</summary>
    public Label CooltimeText { get; private set; } = null!;
    public Image CoolFillImage { get; private set; } = null!;
    public Image ActiveFillImage { get; private set; } = null!;

    /// <summary>A mark on the corner, hidden and without a picture until its presenter wants it.</summary>
    public Image SpecialIcon { get; private set; } = null!;

    /// <summary>How far the DJ has come towards the level that unlocks the skill; shown while it is locked.</summary>
    public Gauge Goal { get; private set; } = null!;
    public SparkleBurst Sparkles { get; private set; } = null!;

    public Observable<Unit> OnSkillButtonClicked => SkillButton.Clicks();

    /// <summary>
    /// Shrinks the picture into the top, clear of the two lines that say what unlocks the skill, and fills the bar under them as far
    /// as the way there has gone (from 0 to 1), so that a locked skill reads as a goal on its way and not as a dead button.
    /// </summary>
    public void ShowLocked(bool isLocked, float progress = 0)
    {
        SkillButton.Icon.Size(isLocked ? GoalIconSize : IconSize).IsGrey = false;
        SkillButton.Content.Pad(0, isLocked ? GoalIconTop : 0, 0, isLocked ? GoalTextRoom : 0);
        CooltimeText.Style = isLocked ? LockedStyle : TimeStyle;
        CooltimeText.Pad(0, 0, 0, isLocked ? GoalBottom + GoalHeight - 2 : 0);
        VeilLightly(isLocked);
        Goal.IsShown = isLocked;
        (Goal.Fill, Goal.Tone) = (progress, progress >= 1 ? Tone.Green : Tone.Gold);
    }

    /// <summary>
    /// A button that waits for something to come is veiled lightly, so that it does not look broken; one that is resting, as deeply
    /// as its rest has left to run.
    /// </summary>
    public void VeilLightly(bool isWaiting) => CoolFillImage.Tint(isWaiting ? GoalVeil : RestVeil);

    protected override void Build()
    {
        this.Size(118, 88);
        SkillButton = this.Button("Use", tone: Tone.Cyan).Fill().WithIcon(icon, IconSize);
        SkillButton.Slab.Radius = Radius;
        SkillButton.Caption.Hide();
        CoolFillImage = Shade("Cool", RestVeil);
        ActiveFillImage = Shade("Active", Theme.Pink.WithAlpha(0.6f));
        CooltimeText = SkillButton.Face.Label("", TimeStyle).Named("Time").Fill(4).OneLine().AlignBottom();
        SpecialIcon = this.Icon(null, 44).Top(-14).Right(-12).Hidden();
        Goal = SkillButton.Face.Gauge("Goal", Tone.Gold).Height(GoalHeight).FillWidth(14).Bottom(GoalBottom).Hidden();
        Goal.Label.Hide();
        Sparkles = this.Add("Sparkles", new SparkleBurst(count: 12, reach: 50));
    }

    private Image Shade(string name, Color color) => SkillButton.Face.Image(Shapes.Rounded(Radius)).Named(name).Fill().Tint(color)
        .With(shade => (shade.FillMode, shade.Fill) = (FillMode.Upward, 0));
}
