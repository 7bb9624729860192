namespace Zindora.Ui.Common;

/// <summary>How much of the view its host keeps for itself. A window keeps nothing.</summary>
public sealed class SafeArea
{
    /// <summary>The height of the strip along the bottom edge, which is taken to match the one along the top.</summary>
    public float Bottom { get; init; }

    public static SafeArea Current => World.Current.Service<SafeArea>();

    internal static void Lift(Widget[]? widgets, float by)
    {
        foreach (var widget in widgets ?? [])
            widget.Position += new Vector2(0, by);
    }
}

/// <summary>Moves what lies along the top or the bottom edge clear of the unsafe strip there.</summary>
public sealed class SafeAreaObject(Widget[] downObejcts, Widget[] upObjects) : Component
{
    protected override void OnStart()
    {
        var shift = SafeArea.Current.Bottom / 2;
        SafeArea.Lift(downObejcts, -shift);
        SafeArea.Lift(upObjects, shift);
    }
}

/// <summary>Draws full-view layers in from both unsafe strips, while backdrops inside them still reach the edges.</summary>
public sealed class SafeAreaPanel(Widget[] rectTransforms, Widget[]? unSafeArea = null, Widget[]? moveArea = null) : Component
{
    protected override void OnStart()
    {
        var inset = SafeArea.Current.Bottom / 1.5f;
        Grow(rectTransforms, -inset);
        Grow(unSafeArea, inset);
        SafeArea.Lift(moveArea, -inset);
    }

    private static void Grow(Widget[]? widgets, float eachEnd)
    {
        foreach (var widget in widgets ?? [])
            widget.Height = widget.Height with { Units = widget.Height.Units + 2 * eachEnd };
    }
}
