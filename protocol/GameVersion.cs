using System.Globalization;

namespace Zindora.Protocol;

/// <summary>Which game this is: what the settings show, what the game tells the server, and what the server asks for at least.</summary>
/// <remarks>
/// The build's own version in Directory.Build.props says the same, and a test holds the two together; the protocol's project
/// refuses to build one that <see cref="Number"/> cannot hold.
/// </remarks>
public static class GameVersion
{
    public const string Text = "1.0.5";

    // Games up to 1.0.5 sent their digits joined, 105, and servers compare with that; later versions count on from it.
    private const int FirstNumber = 100;
    private const int Steps = 100;

    /// <summary>The number that the server compares: 105 for 1.0.5, and more for every later version.</summary>
    public static int Number { get; } = NumberOf(Text);

    /// <summary>1.0.0 is 100; each patch adds 1, each minor version 100 and each major version 10000.</summary>
    /// <exception cref="FormatException">
    /// The text is not three numbers with dots between them, from 1.0.0 on, with a minor version and a patch below 100 each.
    /// </exception>
    public static int NumberOf(string text)
    {
        if (text.Split('.') is not [var first, var second, var third]
            || !IsPart(first, out var major) || !IsPart(second, out var minor) || !IsPart(third, out var patch)
            || major < 1 || minor >= Steps || patch >= Steps)
            throw new FormatException($"\"{text}\" is not a version that the number can hold in order.");
        return FirstNumber + ((major - 1) * Steps + minor) * Steps + patch;
    }

    private static bool IsPart(string text, out int part) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out part);
}
