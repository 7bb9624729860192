namespace Zindora.Protocol;

/// <summary>The own club's two props, by their index in the props' table, which a club on the wire names them by.</summary>
public static class PropIndex
{
    public const int ArcadeMachine = 3001;
    public const int PaintBoard = 3002;
}
