using System.Runtime.InteropServices;
using Rectangle = System.Drawing.Rectangle;

namespace Zindora.Desktop.Rendering;

/// <summary>
/// The solid things of the main picture that have stood still for a while, drawn once into a picture of their own, depth and
/// all, which is copied in at the start of each frame; only the rest is drawn anew. Solid things hide each other by depth
/// alone, so drawing them in two parts gives the same picture. It costs a copy, and saves a software renderer most of a room.
/// </summary>
internal sealed partial class StillLayer
{
    // Half a second at first, and twice as long after each change, up to two minutes: whatever blinks, pulses or takes its turn
    // in a sequence soon stays out for good, rather than having the layer drawn again each time.
    private const int FramesToSettle = 15;
    private const int MostDoublings = 8;
    private const int ColourBit = 0x4000;
    private const int DepthBit = 0x100;
    private const int Nearest = 0x2600;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;

    private readonly Dictionary<MeshRenderer, Watch> watched = new(ReferenceEqualityComparer.Instance);
    private readonly List<MeshRenderer> settled = [];
    private readonly List<MeshRenderer> inLayer = [];
    private GpuTexture? layer;
    private Lighting? lighting;
    private Setting setting;
    private Setting layerSetting;
    private long frame;
    private long settingSince;
    private long copiedIn;

    /// <summary>Starts a frame of the main picture.</summary>
    public void Begin(Camera camera, in Pass pass, Color background)
    {
        frame++;
        settled.Clear();
        lighting = camera.Lighting;
        var now = new Setting(
            pass.ToClip, camera.Owner.Forward, lighting.Direction, lighting.Lit, lighting.Shade, lighting.Rim, pass.Surface.Area,
            pass.Surface.Hidden, pass.AlphaIsGlow, background);
        if (now != setting)
            (setting, settingSince) = (now, frame);
    }

    /// <summary>Whether a solid thing about to be drawn is left to the layer.</summary>
    public bool Takes(MeshRenderer renderer)
    {
        if (renderer.Joints.Length > 0 || renderer.Texture is not null)
            return false;
        var look = new Look(
            renderer.Mesh, renderer.Owner.WorldMatrix, renderer.Tint, renderer.Overlay, renderer.Glow, renderer.Material, renderer.IsInked,
            lighting!.DimOf(renderer.Owner.Layer));
        if (!watched.TryGetValue(renderer, out var watch))
        {
            watched[renderer] = new Watch(look, frame, frame, 0);
            return false;
        }
        // Something shown in turns with others, as in a flip-book, changes too.
        if (watch.Look != look || watch.Seen < frame - 1)
        {
            watched[renderer] = new Watch(look, frame, frame, Math.Min(watch.Changes + 1, MostDoublings));
            return false;
        }
        watched[renderer] = watch with { Seen = frame };
        if (frame - watch.Since < FramesToSettle << watch.Changes || frame - settingSince < FramesToSettle)
            return false;
        settled.Add(renderer);
        return true;
    }

    /// <summary>Puts the layer into the pass, drawing it anew if what it holds has changed.</summary>
    /// <returns>False, leaving the pass as it was, when nothing stands still enough.</returns>
    public bool CopyInto(in Pass pass, Camera camera, MeshPainter meshes)
    {
        if (settled.Count == 0)
            return false;
        var area = pass.Surface.Area;
        if (layerSetting != setting || !CollectionsMarshal.AsSpan(settled).SequenceEqual(CollectionsMarshal.AsSpan(inLayer)) || layer?.Width != area.Width || layer.Height != area.Height)
        {
            var surface = GpuTexture.Fit(ref layer, area.Width, area.Height).AsSurface(withDepth: true) with { Hidden = pass.Surface.Hidden };
            var layerPass = pass with { Surface = surface };
            surface.Clear(setting.Background);
            foreach (var renderer in settled)
                meshes.Draw(renderer, camera, layerPass);
            layerSetting = setting;
            inLayer.Clear();
            inLayer.AddRange(settled);
        }
        Rlgl.BindFramebuffer(ReadFramebuffer, layer!.AsSurface().Framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, pass.Surface.Framebuffer);
        Rlgl.DisableScissorTest();
        glBlitFramebuffer(0, 0, area.Width, area.Height, 0, 0, area.Width, area.Height, ColourBit | DepthBit, Nearest);
        pass.Surface.Bind();
        copiedIn = frame;
        return true;
    }

    /// <summary>Forgets what has not been drawn lately, and lets go of the layer if it was not used.</summary>
    public void Sweep()
    {
        foreach (var (renderer, watch) in watched)
        {
            if (watch.Seen < frame - 1)
                watched.Remove(renderer);
        }
        if (copiedIn < frame)
        {
            // It would hold on to a room that is gone, meshes and all.
            inLayer.Clear();
            layer?.Dispose();
            layer = null;
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glBlitFramebuffer(
        int sourceX, int sourceY, int sourceRight, int sourceTop, int x, int y, int right, int top, int mask, int filter);

    /// <summary>All that a solid thing's pixels depend on besides its own look.</summary>
    private readonly record struct Setting(
        Matrix4x4 ToClip, Vector3 Forward, Vector3 ToLight, Color Lit, Color Shade, Color Rim, Rectangle Area, float Hidden,
        bool AlphaIsGlow, Color Background);

    private readonly record struct Look(
        Mesh Mesh, Matrix4x4 World, Color Tint, Color Overlay, float Glow, Material Material, bool IsInked, Color Dim);

    private readonly record struct Watch(Look Look, long Since, long Seen, int Changes);
}
