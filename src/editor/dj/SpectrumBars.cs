/*
 * Samples the audio spectrum at each fixed step, eases ten bar levels towards it, and draws them
 * from those levels.
 */
using Zindora.Ui.Kit;

namespace Zindora.Editor.Dj;

/// <summary>Bars that follow the spectrum of what is being heard.</summary>
public sealed class SpectrumBars : Widget
{
    private const int Bins = 64;
    private const int FirstBin = 8;
    private const int Bars = 10;
    private const float Gain = 30;
    private const float Rest = 0.02f;
    private const float MaxStep = 0.1f;
    private const float BarWidth = 6;

    private readonly float[] samples = new float[Bins];
    private readonly float[] spectrums = new float[Bars];

    protected override void OnFixedUpdate()
    {
        AudioSystem.GetSpectrumData(samples);
        // The bars read bins 8 to 17. A sample of 0.01 aims at 0.32, which a bar starting from 0
        // reaches in four steps: 0.1, 0.2, 0.3, 0.32.
        for (var i = 0; i < Bars; i++)
            spectrums[i] += Math.Clamp(samples[FirstBin + i] * Gain + Rest - spectrums[i], -MaxStep, MaxStep);
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Bars; i++)
        {
            // Levels may pass 1, so the height is capped here.
            var size = new Vector2(BarWidth, float.Lerp(BarWidth, Area.Size.Y, Math.Min(spectrums[i], 1)));
            painter.Rounded(new Area(Area.Min + new Vector2(i * Area.Size.X / Bars, 0), size), 3, Theme.Cyan, Theme.Pink);
        }
    }
}
