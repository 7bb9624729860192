namespace Zindora.Engine.Graphics;

/// <summary>Whatever shows the world: the window, or nothing at all in a headless run.</summary>
public interface IDisplay
{
    /// <summary>Whether this step goes undrawn, because the host is catching up.</summary>
    bool SkipsFrames => false;

    /// <summary>Draws the active cameras, then everything on the screen. Called once a step, after the late updates.</summary>
    void Draw();

    /// <summary>The view as it would be drawn now.</summary>
    PixelTexture Capture();
}
