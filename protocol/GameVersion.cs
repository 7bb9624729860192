using System.Globalization;

namespace Zindora.Protocol;

/// <summary>Which game this is: what the settings show, what the game tells the server, and what the server asks for at least.</summary>
/// <remarks>The build's own version in Directory.Build.props says the same; a test holds the two together.</remarks>
public static class GameVersion
{
    public const string Text = "1.0.5";

    /// <summary>The digits of the text as one number, which the server compares: 1.0.5 is 105.</summary>
    public static int Number { get; } = int.Parse(string.Concat(Text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);
}
