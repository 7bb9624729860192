/*
 * Paints a line of bulbs of which each third one glows, working out the lit ones from the music
 * clock at every draw instead of keeping any state.
 */
using Zindora.Core.Sound;
using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>A line of bulbs along its longer side, chasing each other to the music.</summary>
public sealed class MarqueeBulbs(int count) : Widget
{
    private const int Stride = 3;

    private static readonly Color Dark = Color.Hex(0x9A5A2A);

    protected override void Draw(Painter painter)
    {
        var lit = (int)(MusicClock.Beats * 2 % Stride);
        var side = Math.Min(Size.X, Size.Y);
        for (var i = 0; i < count; i++)
        {
            // Size less the side is zero along the short axis, so bulbs advance along the long one
            // only: five in 100 by 20 start at 0, 20, 40, 60 and 80.
            var bulb = new Area(Area.Min + (Size - new Vector2(side)) * i / (count - 1), new Vector2(side));
            if (i % Stride == lit)
                painter.Picture(Shapes.Glow, bulb.Inset(-side), Theme.Gold.WithAlpha(0.8f));
            painter.Picture(Shapes.Circle, bulb, i % Stride == lit ? Tone.Gold.Light.Lighter(0.5f) : Dark);
        }
    }
}
