using Zindora.Ui.Kit;

namespace Zindora.Ui.Settings;

/// <summary>What the pages of the settings are made of.</summary>
internal static class SettingParts
{
    /// <summary>A row with an icon and a name, to whose right end the control is added.</summary>
    public static Stack Option(this Widget parent, Picture icon, Words name)
    {
        var row = parent.Row(14).Named("Option").FillWidth().Height(76).Pad(14, 0, 16, 4);
        row.Icon(icon, 52);
        row.Label(name, Theme.Heading).FillWidth().AlignLeft().OneLine();
        return row;
    }

    /// <summary>A card as tall as the options put into it.</summary>
    public static Stack Group(this Widget parent) => parent.Card("Group").FillWidth().FitHeight().Column().Pad(0, 4);

    /// <summary>A button that shares a row equally with its neighbours.</summary>
    public static ThickButton Choice(this Widget row, string name, Words caption, Picture icon, Tone? tone = null)
    {
        var button = row.Button(name, caption, tone ?? Tone.Quiet).WithIcon(icon, 46).FillWidth().Height(72);
        button.Caption.FontSize(23).OneLine();
        return button;
    }

    /// <summary>Words that can be clicked, for what is rarely wanted.</summary>
    public static Button Link(this Widget row, string name, Words words, Color color)
    {
        var link = row.HitArea(name).FitWidth().Height(48).Pad(8, 0).WithClickSound();
        var label = link.Label(words, Theme.Small).Tint(color).OneLine();
        label.Plate(color.WithAlpha(0.5f)).Named("Underline").Floating().Height(2).Bottom();
        link.PointerEnter += () => label.Tint(color.Lighter(0.6f));
        link.PointerExit += () => label.Tint(color);
        return link;
    }
}
