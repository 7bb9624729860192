/*
 * Lays out one toggle for each palette colour in a group and reports the colour of the pot that is
 * switched on.
 */
using Zindora.Art;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Paint;

/// <summary>The paint pots, one of which is picked.</summary>
public sealed class PaletteSystem(int firstPick, Action<Color> picked) : Widget
{
    private const int Columns = 8;
    private const float PotSide = 58;

    protected override void Build()
    {
        var grid = this.Fit().Grid(Columns, PotSide, PotSide, 8);
        var PaletteColorPickers = new ToggleGroup();
        foreach (var (index, color) in ColorContainer.Colors.Index())
        {
            var pot = grid.Add($"Color{index}", new Pot(color)).In(PaletteColorPickers).WithClickSound();
            // Setting it silently keeps picked from being called during the build, so the owner
            // must start with the same colour itself.
            pot.SetSilently(index == firstPick);
            pot.OnChange(isOn =>
            {
                // A pot also reports being switched off, which must not count as a pick.
                if (isOn)
                    picked(color);
            });
        }
    }

    private sealed class Pot(Color paint) : Toggle
    {
        private const int Radius = 14;

        protected override void Draw(Painter painter)
        {
            // A smaller inset makes a larger pot, so hovering swells it from 4 to 2 and picking
            // shrinks it to 5, inside the gold frame.
            var pot = Area.Inset(IsOn ? 5 : IsHovered ? 2 : 4);
            painter.Rounded(pot.Inset(-2), Radius + 2, Theme.Rim);
            if (IsOn)
                painter.Frame(Area.Inset(-2), Radius + 6, 4, Theme.Gold);
            painter.Rounded(pot, Radius, paint.A > 0 ? paint : Theme.Violet);
            if (paint.A == 0)
                painter.Picture(Icons.Eraser, pot.Inset(4), Color.White);
        }
    }
}
