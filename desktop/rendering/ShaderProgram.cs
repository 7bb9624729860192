/*
 * Builds one GL program from a vertex and a fragment shader and sets its uniforms by name. The
 * setters find a uniform through Location, which asks the driver once per name and keeps the
 * answer. GL writes uniforms to the program in use, so Use must come before Set or SetTexture.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zindora.Desktop.Rendering;

/// <summary>A pair of shaders from <c>data/shaders</c>. All their uniforms are vec4s or samplers.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public ShaderProgram(string vertexFile, string fragmentFile, params string[] defines)
    {
        // GLSL wants #version first, so the shader files must not bring their own.
        var head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        using var vertex = (head + Read(vertexFile)).ToUtf8Buffer();
        using var fragment = (head + Read(fragmentFile)).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // On failure rlgl can hand back its default program rather than 0.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} do not compile.");
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Location(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>Sends affine matrices, each as three rows of four.</summary>
    public void Set(string name, ReadOnlySpan<Matrix4x4> matrices)
    {
        // Transposing moves the translation from the fourth row to the fourth column, so the
        // dropped row is 0, 0, 0, 1. Moving by (5, 6, 7) leaves 5, 6 and 7 as the W of the three
        // rows.
        Span<Vector4> rows = stackalloc Vector4[matrices.Length * 3];
        for (var i = 0; i < matrices.Length; i++)
        {
            var turned = Matrix4x4.Transpose(matrices[i]);
            MemoryMarshal.Cast<Matrix4x4, Vector4>(new ReadOnlySpan<Matrix4x4>(in turned))[..3].CopyTo(rows[(i * 3)..]);
        }
        Set(name, (ReadOnlySpan<Vector4>)rows);
    }

    public void SetTexture(string name, uint texture, int slot = 0)
    {
        // A sampler uniform holds the slot number, not the texture's id.
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.SetUniform(Location(name), &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
    }

    private static string Read(string file) => File.ReadAllText(Path.Combine(Launch.ContentFolder, "shaders", file));

    private int Location(string name)
    {
        // A name the program lacks is kept as -1, which GL ignores when set.
        if (!locations.TryGetValue(name, out var location))
        {
            using var text = name.ToUtf8Buffer();
            locations[name] = location = Rlgl.GetLocationUniform(id, text.AsPointer());
        }
        return location;
    }
}
