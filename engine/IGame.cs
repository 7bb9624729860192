namespace Zindora.Engine;

/// <summary>A game, as a host sees it.</summary>
public interface IGame
{
    /// <summary>
    /// Names its scenes and loads the first. The world already provides the <see cref="Launch"/> and the <see cref="Store"/>.
    /// </summary>
    void Start(World world);
}
