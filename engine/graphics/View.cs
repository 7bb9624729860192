namespace Zindora.Engine.Graphics;

/// <summary>The 9:16 view that the game takes for its screen, in interface units, whatever the window's size.</summary>
public static class View
{
    public const float Width = 640;
    public const float Height = 1136;
    public const float Aspect = Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
}
