namespace Zindora.Engine.Widgets;

/// <summary>A window onto longer content, moved by dragging, with inertia and springy ends, or by the wheel.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 110;
    private const float WheelEase = 0.45f;
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestingSpeed = 10;
    private const float Spring = 0.35f;
    private const float PullResistance = 0.35f;

    private readonly Widget content;
    private float offset;
    private float velocity;
    private float dragged;
    private float? target;
    private float targetSpeed;

    /// <param name="content">What scrolls; a stack along the axis when not given.</param>
    public ScrollView(Axis axis = Axis.Vertical, Widget? content = null)
    {
        (Axis, BlocksPointer, Clips) = (axis, true, true);
        this.content = content ?? new Stack(axis);
    }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever it moves.</summary>
    public event Action<float>? Scrolled;

    public Axis Axis { get; }

    /// <summary>The parent of what scrolls.</summary>
    public Widget Content => content;

    /// <summary>Whether the player may move it.</summary>
    public bool Interactable { get; set; } = true;
    public bool HasInertia { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled from its start, the top or left. Setting it stops any movement.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    /// <summary>The largest <see cref="Offset"/> it rests at.</summary>
    public float Range => Math.Max(0, ContentLength - Inside.Size[(int)Axis]);

    /// <summary>From 0 to 1 as the axis points: 0 at the left or bottom, 1 at the right or top.</summary>
    public float NormalizedPosition
    {
        get => AsAxisPoints(Range > 0 ? offset / Range : 0);
        set
        {
            UpdateLayout();
            Offset = AsAxisPoints(value) * Range;
        }
    }

    protected virtual float ContentLength => content.Size[(int)Axis];

    private bool IsVertical => Axis == Axis.Vertical;

    public void Stop() => (velocity, target) = (0, null);

    /// <summary>Glides to an offset at so many units a second.</summary>
    public void ScrollTo(float newOffset, float speed) => (velocity, target, targetSpeed) = (0, newOffset, speed);

    /// <summary>Scrolls at once, by as little as shows the whole of a widget inside it.</summary>
    public void BringIntoView(Widget child)
    {
        UpdateLayout();
        var box = child.ViewRect;
        var (from, to) = (Along(ViewToLocal(new Vector2(box.Left, box.Top))), Along(ViewToLocal(new Vector2(box.Right, box.Bottom))));
        var (start, end) = IsVertical ? (-Inside.Max.Y, -Inside.Min.Y) : (Inside.Min.X, Inside.Max.X);
        Offset = Math.Clamp(offset + Math.Min(from - start, Math.Max(0, to - end)), 0, Range);
        UpdateLayout();
    }

    protected internal override void Build()
    {
        this.Add("Content", content);
        content.Anchor = IsVertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        (content.Width, content.Height) = IsVertical ? (Extent.Fill, Extent.Fit) : (Extent.Fit, Extent.Fill);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnUpdate()
    {
        var seconds = (float)World.StepSeconds;
        if (IsDragging)
            (velocity, dragged) = (float.Lerp(velocity, dragged / seconds, 0.6f), 0);
        else if (target is { } goal)
            Glide(Math.Clamp(goal, 0, Range), seconds);
        else
            Coast(seconds);
    }

    protected override void Arrange()
    {
        // Sideways content may be as long as it likes; its own anchor and offset then place it.
        var room = IsVertical ? Inside : Inside with { Size = Inside.Size with { X = short.MaxValue } };
        foreach (var child in Children)
            child.PlaceIn(child == content ? room : Inside);
    }

    protected internal override bool OnDragStart(Vector2 direction)
    {
        // A drag across it is left to a scroll view further out, if there is one.
        var isAcross = Math.Abs(direction.Y) >= Math.Abs(direction.X) != IsVertical;
        if (!Interactable || (isAcross && Owner.Parent?.GetInParents<ScrollView>() is not null))
            return false;
        (IsDragging, dragged) = (true, 0);
        Stop();
        return true;
    }

    protected internal override void OnDrag(Vector2 movement)
    {
        var distance = Along(ViewToLocal(Pointer.Position - movement) - ViewToLocal(Pointer.Position));
        var within = Math.Clamp(offset + distance, Math.Min(0, offset), Math.Max(Range, offset)) - offset;
        dragged += distance;
        MoveTo(offset + within + (distance - within) * PullResistance);
    }

    protected internal override void OnDragEnd()
    {
        IsDragging = false;
        if (!HasInertia)
            velocity = 0;
    }

    protected internal override bool OnWheel(float steps)
    {
        if (Interactable)
            ScrollTo(Math.Clamp((target ?? offset) - steps * WheelStep, 0, Range), speed: 0);
        return Interactable;
    }

    /// <summary>It has just moved.</summary>
    protected virtual void OnScroll() => Listeners.Raise(Scrolled, NormalizedPosition);

    private void Glide(float goal, float seconds)
    {
        var left = goal - offset;
        var step = targetSpeed > 0 ? targetSpeed * seconds : Math.Max(1, Math.Abs(left) * WheelEase);
        if (Math.Abs(left) <= step)
            target = null;
        MoveTo(target is null ? goal : offset + step * Math.Sign(left));
    }

    private void Coast(float seconds)
    {
        var rest = Math.Clamp(offset, 0, Range);
        velocity *= rest == offset ? MathF.Pow(SpeedKeptPerSecond, seconds) : Spring;
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;
        var sprung = Math.Abs(rest - offset) < 1 ? rest : float.Lerp(offset, rest, Spring);
        MoveTo(sprung + velocity * seconds);
    }

    private void MoveTo(float newOffset)
    {
        if (newOffset == offset)
            return;
        offset = newOffset;
        content.Position = IsVertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
        OnScroll();
    }

    private float Along(Vector2 point) => IsVertical ? -point.Y : point.X;

    private float AsAxisPoints(float fraction) => IsVertical ? 1 - fraction : fraction;
}
