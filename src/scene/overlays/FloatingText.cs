using System.Drawing;
using Zindora.Core.Pools;
using Zindora.Engine.Text;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Scene.Overlays;

/// <summary>Words that pop up over something in the club: a follower whose first child carries the text and its tween.</summary>
public sealed class FloatingText : Component
{
    /// <summary>Over a dancer's head, from the feet.</summary>
    public static readonly Vector3 OverHead = new(0, 2.5f, 0);

    /// <summary>Beside the DJ's head, from the booth's post.</summary>
    public static readonly Vector3 OverBooth = new(0.75f, 3, 0);

    private const int BalloonRadius = 18;
    private const float GainSeconds = 2;

    private static readonly Vector2 Room = new(416, 400);
    private static readonly TextStyle GainStyle = Theme.Title with { Color = Theme.Gold };
    private static readonly TextStyle TalkStyle = Theme.Heading with { Size = 21, Color = Theme.Ink };

    private readonly FieldFollowObject follower;

    private FloatingText(SceneObject holder, Func<Widget, Label> addLabel)
    {
        follower = holder.Add(new FieldFollowObject());
        holder.Add(new ZoomCompensation());
        var body = holder.AddChild("Text").Wear(new Widget()).Size(Room.X, Room.Y);
        Label = addLabel(body);
        Tween = body.Owner.Add(new ReactionTextTween(body));
        holder.Add(this);
    }

    public Label Label { get; }
    public ReactionTextTween Tween { get; }

    /// <summary>An amount in gold, not yet alive. The field-text pool holds these.</summary>
    public static FloatingText Gain() => new(new SceneObject("FieldText"), body => body.Label("", GainStyle).OneLine().At(0, 24));

    /// <summary>A hidden speech balloon, not yet alive. It shows its words plain, since players write them too.</summary>
    public static FloatingText Talk() => new(new SceneObject("DJTalk").Hide(), body =>
    {
        var balloon = body.Box("Balloon").Fit().Left(Room.X / 2 + 16);
        balloon.Owner.Add(new KeepsUnderTheButtonsAndNotices(balloon));
        balloon.Plate(Theme.Ink, BalloonRadius + 4).Fill(-4).Floating();
        balloon.Plate(Theme.Ink, 6).Size(28).Left(-11).Turned(45).Floating();
        balloon.Plate(Theme.Text, BalloonRadius).Floating();
        balloon.Plate(Theme.Text, 3).Size(20).Left(-7).Turned(45).Floating();
        return balloon.Label("", TalkStyle).Plain().Pad(10, 8);
    });

    /// <summary>Pops an amount up over an actor or a slot, on a text from the pool.</summary>
    public static void ShowGain(string amount, SceneObject target)
    {
        if (ObjectPoolManager.Instance?.GetObject(ObjectPoolType.FieldText)?.Require<FloatingText>() is not { } text)
            return;
        text.Play(amount, TextTweenType.DrinkText, target, OverHead);
        text.Tween.SetAutoReturn(text.Owner, GainSeconds);
    }

    /// <summary>Moves onto the field canvas and pops up over an object.</summary>
    public void Play(string text, TextTweenType type, SceneObject target, Vector3 offset)
    {
        Owner.SetParent(FieldCanvas.Current.Owner);
        follower.SetTarget(target, offset);
        Label.Text = text;
        Tween.PlayTween(type);
    }

    /// <summary>
    /// Lowers a balloon that would lie under the round buttons down the sides, or under notices that hang from the top, until it
    /// clears them, so that its words are never cut off, whether the camera shows the whole club or the DJ close up. When the camera
    /// frames the bar or the floor instead, the DJ goes up under the top bar and the counters, and the words wait there unseen.
    /// </summary>
    private sealed class KeepsUnderTheButtonsAndNotices(Widget balloon) : Component
    {
        private const float Gap = 10;

        protected override void OnLateUpdate()
        {
            var shown = balloon.ViewRect;
            var unitsPerLocal = balloon.Area.Size.Y > 0 ? shown.Height / balloon.Area.Size.Y : 0;
            // Where it would stand unlowered: y goes up here and down the view.
            var natural = shown with { Y = shown.Y + balloon.Position.Y * unitsPerLocal };
            if (natural.Top < Hud.TopHeight)
            {
                balloon.Alpha = 0;
                return;
            }
            var top = natural.Top;
            if (UIController.Instance is { } ui && ui.UpperMenu.Owner.IsVisible)
            {
                top = Lowered(ui.LeftColumn, natural, top);
                top = Lowered(ui.RightColumn, natural, top);
                top = Lowered(ui.DescPannel, natural, top);
            }
            balloon.Position = balloon.Position with { Y = unitsPerLocal > 0 ? -(top - natural.Top) / unitsPerLocal : 0 };
            balloon.Alpha = 1;
        }

        /// <summary>The top of the balloon once it clears everything shown in a column, down from <paramref name="top"/>.</summary>
        private static float Lowered(Widget column, RectangleF natural, float top)
        {
            var buttons = column.Owner.Children;
            for (var i = 0; i < buttons.Count; i++)
            {
                if (!buttons[i].IsVisible || buttons[i].Get<Widget>() is not { } button)
                    continue;
                var side = button.ViewRect;
                var below = side.Bottom + Gap;
                if (natural.Left < side.Right + Gap && natural.Right > side.Left - Gap && top < below && natural.Bottom + top - natural.Top > side.Top)
                    top = below;
            }
            return top;
        }
    }
}
