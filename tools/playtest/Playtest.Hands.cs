using System.Drawing;

namespace Zindora.Tools.Playtesting;

// What a player does. Coordinates are interface units from the view's top left.
public sealed partial class Playtest
{
    private const int DragSteps = 10;

    /// <summary>Presses and releases at the target's centre, scrolling to it if need be. Fails if something else covers it.</summary>
    public Playtest Click(Target target, int times = 1)
    {
        for (; times > 0; times--)
            Tap(Reach(target));
        return this;
    }

    /// <summary>Two quick clicks on one spot, whatever is there by the second.</summary>
    public Playtest DoubleClick(Target target)
    {
        var spot = Reach(target);
        return Tap(spot).Tap(spot);
    }

    public Playtest Tap(float x, float y, int times = 1)
    {
        for (; times > 0; times--)
            Tap(new Vector2(x, y));
        return this;
    }

    public Playtest Hold(float x, float y, double seconds) => Press(new Vector2(x, y)).Wait(seconds).Release();

    public Playtest Drag(float fromX, float fromY, float toX, float toY)
    {
        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        Press(from);
        for (var step = 1; step <= DragSteps; step++)
            Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, (float)step / DragSteps)));
        return Release();
    }

    /// <param name="notches">Positive is away from the player: up a list, or closer in.</param>
    public Playtest Wheel(float x, float y, int notches)
    {
        for (var left = Math.Abs(notches); left > 0; left--)
            Send(new InputEvent(InputKind.Wheel, new Vector2(x, y), Math.Sign(notches)));
        return this;
    }

    public Playtest Key(Key key) =>
        Send(new InputEvent(InputKind.KeyDown, Key: key)).HasQuit ? this : Send(new InputEvent(InputKind.KeyUp, Key: key));

    public Playtest Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    public Playtest Press(Vector2 spot)
    {
        World.Input.Queue(new InputEvent(InputKind.Move, spot));
        return Send(new InputEvent(InputKind.Press, spot));
    }

    public Playtest Release() => HasQuit ? this : Send(new InputEvent(InputKind.Release, World.Input.Pointer));

    /// <summary>Whether a click on the target would reach it as things lie, without scrolling.</summary>
    public bool CanClick(Target target) => Sightings(target).Any(IsUncovered);

    private static Vector2 CentreOf(RectangleF area) => new(area.X + area.Width / 2, area.Y + area.Height / 2);

    private static bool IsUncovered(WidgetSighting seen) =>
        Pointer.HitAt(CentreOf(seen.Visible))?.Owner is not { } hit || hit.IsWithin(seen.Widget.Owner) || seen.Widget.Owner.IsWithin(hit);

    private Playtest Tap(Vector2 spot) => HasQuit ? this : Press(spot).Release();

    private Playtest Send(InputEvent input)
    {
        World.Input.Queue(input);
        return Step();
    }

    private Vector2 Reach(Target target)
    {
        if (!CanClick(target) && target.Widgets() is [var first, ..])
        {
            Inspector.BringIntoView(first.Widget);
            Step();
        }
        var sightings = Sightings(target);
        if (sightings.Find(IsUncovered) is { } open)
            return CentreOf(open.Visible);
        if (sightings is [var covered, ..])
            throw Failure($"{target} is covered by {Pointer.HitAt(CentreOf(covered.Visible))!.Owner.Path}.");
        return target.Thing(World) is { } thing && Camera.Main is { } camera
            ? camera.WorldToView(thing.Position)
            : throw Failure($"{target} is not there to click.");
    }
}
