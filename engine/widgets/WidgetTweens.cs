namespace Zindora.Engine.Widgets;

/// <summary>The usual tweens of a widget. Each starts from wherever its value is when it first moves.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        /// <summary>Moves its anchored position.</summary>
        public Motion TweenPosition(Vector2 to, float seconds) =>
            widget.Owner.TweenValue(() => widget.Position, value => widget.Position = value, to, seconds);

        public Motion TweenX(float to, float seconds) =>
            widget.Owner.TweenValue(() => widget.Position.X, x => widget.Position = widget.Position with { X = x }, to, seconds);

        public Motion TweenY(float to, float seconds) =>
            widget.Owner.TweenValue(() => widget.Position.Y, y => widget.Position = widget.Position with { Y = y }, to, seconds);

        public Motion TweenSize(Vector2 to, float seconds) =>
            widget.Owner.TweenValue(() => widget.Size, value => widget.Size = value, to, seconds);

        public Motion TweenScale(float to, float seconds) => widget.Owner.TweenScale(to, seconds);

        /// <summary>Fades it with all inside it.</summary>
        public Motion TweenAlpha(float to, float seconds) =>
            widget.Owner.TweenValue(() => widget.Alpha, value => widget.Alpha = value, to, seconds);

        public Motion TweenColor(Color to, float seconds) =>
            widget.Owner.TweenValue(() => widget.Color, value => widget.Color = value, to, seconds);
    }
}
