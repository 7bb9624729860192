namespace Zindora.Engine.Widgets;

/// <summary>A control that picks a value by where it is pressed or dragged, from the left of its padded inside to the right.</summary>
public class Slider(float min = 0, float max = 1) : Control
{
    private float value = min;

    /// <summary>Raised on every change, by the player or from code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; } = min;
    public float Max { get; set; } = max;

    /// <summary>The distance between the values it can take; 0 for any.</summary>
    public float Step { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Listeners.Raise(Changed, this.value);
        }
    }

    /// <summary>How far along the value lies, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (value - Min) / (Max - Min) : 0;

    public void SetSilently(float newValue) =>
        value = Math.Clamp(Step > 0 ? Min + MathF.Round((newValue - Min) / Step) * Step : newValue, Min, Max);

    protected internal override void OnPointerDown()
    {
        base.OnPointerDown();
        FollowPointer();
    }

    protected internal override bool OnDragStart(Vector2 direction) => Interactable;

    protected internal override void OnDrag(Vector2 movement) => FollowPointer();

    private void FollowPointer()
    {
        if (Interactable && Inside.Size.X > 0)
            Value = float.Lerp(Min, Max, (ViewToLocal(Pointer.Position).X - Inside.Min.X) / Inside.Size.X);
    }
}
