/*
 * Builds a hidden bubble that follows a clubber; a click bursts it, pops up the gain and has the
 * clubber's skill pay out, after which the skill itself times the next offer.
 */
using Zindora.Core.Sound;
using Zindora.Scene.Bubbles;
using Zindora.Scene.Overlays;
using Zindora.Ui.Kit;

namespace Zindora.Scene.Premium;

/// <summary>The bubble on which a premium clubber offers its gift.</summary>
public sealed class FieldIAPCluberButton(Bubble activeButton) : FieldFollowButton
{
    public static FieldIAPCluberButton AddTo(Widget parent, string name, Picture icon)
    {
        var bubble = parent.AddHidden(name, new Bubble { Icon = icon, Ring = Theme.Cyan });
        var offer = bubble.Owner.Add(new FieldIAPCluberButton(bubble));
        bubble.OnClick(offer.OnClick);
        return offer;
    }

    /// <summary>In capture mode it goes on waiting, unseen.</summary>
    public void SetCaptureMode(bool isOn) => activeButton.SetVeiled(isOn);

    private void OnClick()
    {
        // With no target, or a target without a skill, the click does nothing and the bubble
        // stays.
        if (Target?.Get<FieldIAPCluber_ActiveSkill>() is not { } skill)
            return;
        activeButton.Burst();
        SoundManager.Instance?.Play(SoundId.ClubberReward);
        FloatingText.ShowGain(skill.GetText(), Target);
        skill.UseSkill(activeButton.Icon);
    }
}
