namespace Zindora.Desktop.Rendering;

/// <summary>A surface and the way onto it.</summary>
/// <param name="AlphaIsGlow">Whether the surface's alpha says how much a pixel glows, rather than how much of it is covered.</param>
internal readonly record struct Pass(Surface Surface, Matrix4x4 Projection, bool AlphaIsGlow = false)
{
    public Matrix4x4 ToClip { get; } = Projection * Matrix4x4.CreateScale(1, Surface.Flip, 1);

    public void Begin(bool blended, bool depthTest)
    {
        Surface.Bind();
        if (depthTest)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (blended)
        {
            Blending.Over(AlphaIsGlow);
            Rlgl.DisableDepthMask();
        }
        else
        {
            Blending.Replace();
            Rlgl.EnableDepthMask();
        }
    }
}
