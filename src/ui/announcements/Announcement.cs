using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>Good news on a golden ribbon. Something always follows it, so its own button is the only way out.</summary>
public abstract class Announcement(Words title = default) : Popup(title)
{
    protected const float PortraitSide = 232;

    /// <summary>Thrown up from behind the ribbon.</summary>
    protected ParticleView Confetti { get; private set; } = null!;

    protected override void Build()
    {
        base.Build();
        CloseButton.Hide();
        Ribbon.Tone = Tone.Gold;
        Title.Style = Title.Style with { OutlineColor = Tone.Gold.Lettering.OutlineColor, ShadowColor = Tone.Gold.Lettering.ShadowColor };
        Confetti = Panel.Add(nameof(Confetti), new ParticleView(ScreenStyles.Confetti)).Top(20);
        Confetti.Owner.SiblingIndex = Ribbon.Owner.SiblingIndex;
    }

    protected Label Headline() => Body.Label("", Theme.Title).Named("Name").FillWidth();
}
