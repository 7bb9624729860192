/*
 * Defines the particle looks that UIParticleManager wraps in views, one view to a style, emitting
 * Burst particles at each call. Some are built from scratch, others copy a style and change what
 * they list. Static fields are initialised from top to bottom, so Ring must stay above TapRing and
 * TapNotes above HeldNotes, or the later one would read null.
 */
using SkiaSharp;
using Zindora.Art;
using Zindora.Art.Effects;
using Zindora.Engine.Pictures;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Effects;

/// <summary>The particle effects of the interface, in its own units.</summary>
public static class ScreenStyles
{
    private static readonly Picture Ring = new DrawnPicture("ring", new Vector2(128), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 12 };
        // The stroke lies half on each side of the radius, so the ring reaches 58 + 6 = 64 and
        // just fits the 128-unit picture.
        canvas.DrawCircle(64, 64, 58, paint);
    });

    public static readonly ParticleStyle TapRing = new([Ring])
    {
        Burst = 1,
        Life = 0.35f,
        Size = 72,
        EndScale = 2.4f,
        Speed = 0,
        FadeIn = 0,
        FadeOut = 0.7f,
        Colors = [Theme.Pink.Lighter(0.75f)],
    };

    /// <summary>
    /// What is not listed comes from EffectStyles.Scratch, so a change there shows here and in
    /// HeldNotes too.
    /// </summary>
    public static readonly ParticleStyle TapNotes = EffectStyles.Scratch with
    {
        Burst = 3,
        Life = (0.5f, 0.75f),
        Size = (34, 52),
        Speed = (300, 480),
        FadeIn = 0,
        Colors = [Color.White, Theme.Gold.Lighter(0.3f), Theme.Cyan.Lighter(0.3f), Theme.Pink.Lighter(0.35f)],
        Cone = 80,
        Drag = 3,
        Area = default,
    };

    /// <summary>A held finger taps many times a second, so each tap shows less.</summary>
    public static readonly ParticleStyle HeldNotes = TapNotes with { Burst = 1, Cone = 180 };

    public static readonly ParticleStyle Sparkles = new([Pictures.Get("effects/sparkle"), Pictures.Get("effects/star")])
    {
        Burst = 10,
        Life = (0.4f, 0.7f),
        Size = (20, 40),
        EndScale = 0.3f,
        Speed = (200, 420),
        Drag = 4,
        Spin = (-180, 180),
        FadeIn = 0,
        Colors = EffectStyles.Golden,
    };

    /// <summary>
    /// The qualifier matters: a bare Confetti would mean this very field.
    /// </summary>
    public static readonly ParticleStyle Confetti = EffectStyles.Confetti with
    {
        Burst = 40,
        Life = (1, 1.7f),
        Size = (16, 30),
        Speed = (350, 850),
        Cone = 65,
        Drag = 2.2f,
        Gravity = new(0, -620, 0),
        Area = new(20, 10, 0),
    };
}
