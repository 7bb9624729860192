/*
 * Gives widget tests their world and the means to work it. Send queues an event and steps the
 * world once, and Tap, Drag and Press are built on it, so their effects are there when they
 * return. Rect and Draw read the outcome as layout and as quads.
 */
using RectangleF = System.Drawing.RectangleF;

namespace Zindora.Tests.Engine.Widgets;

/// <summary>A world with one screen canvas, worked through the real input queue. Anything logged as an error fails the test.</summary>
public abstract class WidgetBench : IDisposable
{
    private readonly List<LogEntry> errors = [];

    protected WidgetBench()
    {
        // Listens before the canvas is made, so that errors from making it count too.
        World.Logged += errors.Add;
        Screen = World.Scenes.Persistent.Canvas("Screen");
    }

    protected World World { get; } = new();
    protected Canvas Screen { get; }

    public void Dispose()
    {
        // The world goes first, so that errors logged while it shuts down are still caught by the
        // check.
        World.Dispose();
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    protected static RectangleF Rect(Widget widget)
    {
        widget.UpdateLayout();
        var rect = widget.ViewRect;
        return new RectangleF(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));
    }

    protected void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Step();
    }

    protected void Send(InputEvent input)
    {
        World.Input.Queue(input);
        Step();
    }

    protected void Send(InputKind kind, float x, float y) => Send(new InputEvent(kind, new Vector2(x, y)));

    protected void Tap(float x, float y)
    {
        Send(InputKind.Press, x, y);
        Send(InputKind.Release, x, y);
    }

    protected void Drag(float x, float y, float toX, float toY, int steps = 5)
    {
        Send(InputKind.Press, x, y);
        // The counter is a float because i / steps in whole numbers would be 0 until the last
        // move.
        for (var i = 1f; i <= steps; i++)
            Send(InputKind.Move, float.Lerp(x, toX, i / steps), float.Lerp(y, toY, i / steps));
        Send(InputKind.Release, toX, toY);
    }

    protected void Press(Key key)
    {
        // Down and up are queued together and handled in one step.
        World.Input.Queue(new InputEvent(InputKind.KeyDown, Key: key));
        Send(new InputEvent(InputKind.KeyUp, Key: key));
    }

    protected QuadBatch Draw(float pixelsPerUnit = 1, QuadBatch? batch = null)
    {
        batch ??= new QuadBatch();
        batch.Begin(pixelsPerUnit);
        foreach (var source in QuadSource.Active)
            source.Draw(batch);
        return batch;
    }
}
