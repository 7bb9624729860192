namespace Zindora.Shop.Balloon;

/// <summary>The balloon's way into the view and out of it.</summary>
internal static class BalloonFlight
{
    public const string MoveStart = nameof(MoveStart);
    public const string PresentOut = nameof(PresentOut);

    /// <summary>The event in which both flights end.</summary>
    public const string MoveEnd = nameof(MoveEnd);

    // From the middle of the view, y up. It rests clear of the side buttons and above the menu.
    public static readonly Vector2 Entrance = new(-420, 20);
    private static readonly Vector2 Rest = new(-200, 150);
    private static readonly Vector2 Exit = new(430, 330);

    public static StateMachine For(Widget balloon)
    {
        return new StateMachine()
            .State("Away")
            .State("In", Flight(Entrance, Rest, seconds: 3, Ease.OutCubic))
            .State("Out", Flight(Rest, Exit, seconds: 4, Ease.InQuad))
            .On(MoveStart, "In")
            .On(PresentOut, "Out");

        Clip Flight(Vector2 from, Vector2 to, float seconds, Ease ease) =>
            new Clip(seconds, (_, time, _) => balloon.Position = Vector2.Lerp(from, to, ease.At(Math.Min(time / seconds, 1))))
                .EndingIn(MoveEnd);
    }
}
