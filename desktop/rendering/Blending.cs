using Raylib_cs;

namespace Zindora.Desktop.Rendering;

/// <summary>The ways in which new pixels meet old ones. All colours are premultiplied.</summary>
internal static class Blending
{
    public static void Replace() => Rlgl.DisableColorBlend();

    /// <param name="alphaIsGlow">Whether the surface's alpha holds glow, which blended things hide but do not add to.</param>
    public static void Over(bool alphaIsGlow)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(
            Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, alphaIsGlow ? Rlgl.ZERO : Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}
