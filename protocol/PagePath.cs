namespace Zindora.Protocol;

/// <summary>What the server offers to a plain GET, relative to its base address.</summary>
public static class PagePath
{
    public const string Terms = "termService";
    public const string Privacy = "privacy";
}
