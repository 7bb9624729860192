using Zindora.Engine.Text;

namespace Zindora.Ui.Kit;

/// <summary>The colours, type and measures of the whole interface.</summary>
public static class Theme
{
    public const int PanelRadius = 32;
    public const int CardRadius = 20;
    public const int ButtonRadius = 20;
    public const float ButtonWidth = 220;
    public const float ButtonHeight = 80;
    public const float RoundButtonSize = 88;
    public const float PopupWidth = 568;
    public const float Margin = 24;
    public const float Spacing = 12;

    public static readonly Color Ground = Color.Hex(0x14102B);
    public static readonly Color Panel = Color.Hex(0x241C4A);
    public static readonly Color Row = Color.Hex(0x322763);
    public static readonly Color Text = Color.Hex(0xFFF7EE);
    public static readonly Color QuietText = Color.Hex(0xB3A8DD);

    /// <summary>Beats.</summary>
    public static readonly Color Pink = Color.Hex(0xFF4F9A);

    /// <summary>Stars.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC83D);

    /// <summary>Diamonds.</summary>
    public static readonly Color Cyan = Color.Hex(0x4FE3FF);

    /// <summary>What can be afforded.</summary>
    public static readonly Color Green = Color.Hex(0x3DDC84);
    public static readonly Color Unavailable = Color.Hex(0x5A5480);
    public static readonly Color Violet = Color.Hex(0x7357E8);
    public static readonly Color Red = Color.Hex(0xFF4D5E);

    /// <summary>The outline of icons, buttons and text over the club.</summary>
    public static readonly Color Ink = Color.Hex(0x1A1038);

    /// <summary>What is sunk into a panel: tracks, fields, the ground of a list.</summary>
    public static readonly Color Well = Color.Hex(0x191337);
    public static readonly Color Rim = Color.Hex(0x54449E);
    public static readonly Color Shadow = Color.Hex(0x05020F).WithAlpha(0.5f);
    public static readonly Color Dimmer = Color.Hex(0x0A0618).WithAlpha(0.74f);

    public static readonly TextStyle Body = new(24, Text);
    public static readonly TextStyle Small = new(20, Text);

    /// <summary>Descriptions and whatever else matters second.</summary>
    public static readonly TextStyle Quiet = new(20, QuietText);

    /// <summary>The name on a row or card.</summary>
    public static readonly TextStyle Heading = new(26, Text) { Weight = TextWeight.Heavy, LineHeight = 1.2f };

    /// <summary>Outlined, for text over the club.</summary>
    public static readonly TextStyle Outlined =
        Heading with { Size = 24, Outline = 3, OutlineColor = Ink, Shadow = 2, ShadowColor = Ink, UnitColor = Gold.Lighter(0.35f) };
    public static readonly TextStyle Title = Outlined with { Size = 36, Outline = 4, Shadow = 3 };

    /// <summary>The beat total, and rewards.</summary>
    public static readonly TextStyle Huge = Outlined with { Size = 56, Outline = 5, Shadow = 4 };

    /// <summary>A count, a tag or a word, picked out in yellow.</summary>
    public static string Highlighted(string text) => $"<color=#FFE400>{text}</color>";

    /// <summary>Wraps part of a text in a colour tag.</summary>
    public static string Colored(this string text, Color color) =>
        $"<color={color.ToText()}>{text}</color>";
}
