namespace Zindora.Dev.Scripts;

/// <summary>Makes the sideways scroll view on its object settle on whole pages, which are the children of its content.</summary>
/// <param name="Dump">How fast it settles, per second.</param>
public sealed class Test_ScrollPos(float Dump) : Component
{
    private const float Tolerance = 0.15f;

    private ScrollView scrolls = null!;
    private int MaxIndex;
    private float TargetPos;

    public int index { get; private set; }

    public void OnValueChange()
    {
        if (MaxIndex > 1 && Math.Abs(scrolls.NormalizedPosition - TargetPos * index) >= Tolerance)
            index = Math.Clamp((int)MathF.Round(scrolls.NormalizedPosition / TargetPos), 0, MaxIndex - 1);
    }

    protected override void OnStart()
    {
        scrolls = Owner.Require<ScrollView>();
        MaxIndex = scrolls.Content.Owner.Children.Count;
        TargetPos = 1f / Math.Max(1, MaxIndex - 1);
    }

    protected override void OnLateUpdate()
    {
        // Pulling against the hand would keep a slow drag from ever turning the page.
        if (!scrolls.IsDragging)
            scrolls.NormalizedPosition = float.Lerp(scrolls.NormalizedPosition, TargetPos * index, Math.Min(1, GameTime.Delta * Dump));
    }
}
