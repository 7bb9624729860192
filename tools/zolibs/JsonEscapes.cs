namespace Zindora.ZoLibs;

/// <summary>The characters that JSON writes as a backslash and a letter, and at the same positions their letters.</summary>
internal static class JsonEscapes
{
    public const string Characters = "\"\\\b\f\n\r\t";
    public const string Letters = "\"\\bfnrt";
}
