using Zindora.Art.Figures;

namespace Zindora.Scene;

/// <summary>The render layers of a club. The room itself is on layer 0.</summary>
public static class RenderLayer
{
    /// <summary>What floats between the main camera and the club, and is no part of any other camera's view.</summary>
    public const int Overlay = 5;
    public const int Actor = Cast.ActorLayer;

    /// <summary>Keeps its light while the club is dimmed.</summary>
    public const int Revealed = 12;

    public static int Named(string name) => name switch
    {
        "Default" => 0,
        nameof(Overlay) => Overlay,
        nameof(Actor) => Actor,
        nameof(Revealed) => Revealed,
        _ => throw new ArgumentException($"There is no layer called {name}.", nameof(name)),
    };
}
