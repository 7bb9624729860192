using Zindora.Engine.Text;

namespace Zindora.Ui.Kit;

/// <summary>The shades of one colour that a button, a badge or a gauge is made of.</summary>
public sealed class Tone
{
    public static readonly Tone Green = new(Theme.Green, 0x8BF5A8, 0x17945C, 0x0B5A3C);
    public static readonly Tone Pink = new(Theme.Pink, 0xFF8DBE, 0xB82572, 0x7A1250);
    public static readonly Tone Gold = new(Theme.Gold, 0xFFE683, 0xD9821A, 0x7D3F0A);
    public static readonly Tone Cyan = new(Theme.Cyan, 0xA2F3FF, 0x1E93CC, 0x0E4E80);
    public static readonly Tone Red = new(Theme.Red, 0xFF8A8A, 0xB52340, 0x701129);

    /// <summary>For the second choice, and for buttons that only lead somewhere.</summary>
    public static readonly Tone Quiet = new(Theme.Violet, 0x9880FA, 0x4630A6, 0x2C1C73);
    public static readonly Tone Unavailable = new(Theme.Unavailable, 0x6A6492, 0x3D385E, 0x353052, Color.Hex(0xCBC4E6));

    private Tone(Color face, int light, int lip, int ink, Color? text = null)
    {
        (Face, Light, Lip, Ink) = (face, Color.Hex(light), Color.Hex(lip), Color.Hex(ink));
        Lettering = Theme.Outlined with
        {
            Size = 28,
            Color = text ?? Color.White,
            UnitColor = text ?? Theme.Gold.Lighter(0.6f),
            Outline = 2.5f,
            OutlineColor = Ink,
            Shadow = 1.5f,
            ShadowColor = Ink,
        };
    }

    public Color Face { get; }
    public Color Light { get; }
    public Color Lip { get; }

    /// <summary>The outline of its lettering.</summary>
    public Color Ink { get; }

    /// <summary>Text that reads well on it.</summary>
    public TextStyle Lettering { get; }
}
