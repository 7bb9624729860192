using Zindora.Core.Events;
using Zindora.Economy;

namespace Zindora.Ui.Common;

/// <summary>Keeps a label showing the player's diamonds.</summary>
public sealed class UIDiamondText(Label text) : Component
{
    protected override void OnEnable() => GameData.Instance.Diamond.WhileEnabled(this, count => text.Text = $"{count}");
}

/// <summary>Gives an image the emblem of the club on view each time it is shown.</summary>
public sealed class UIChapterButton(Image image) : Component
{
    protected override void OnEnable() => image.Picture = UISpriteContainer.Current.GetChapterButtonSprite();
}

/// <summary>Lets each second's income flare up in a label and fade.</summary>
/// <param name="glow">What fades: the label, or a group that holds it.</param>
public sealed class UIPerSecText(Label text, Widget glow) : Component
{
    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.7f;

    protected override void OnEnable()
    {
        (text.Text, glow.Alpha) = ("", 0);
        EventType_Game.AddPerSec.WhileEnabled(this, () =>
        {
            text.Text = GameData.Instance.BeatModel.StrTotalPerSec;
            Owner.Sequence().Then(glow.Faded(0).TweenAlpha(1, FadeInSeconds)).Then(glow.TweenAlpha(0, FadeOutSeconds));
        });
    }
}
