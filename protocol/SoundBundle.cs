using System.Security.Cryptography;
using System.Text;

namespace Zindora.Protocol;

/// <summary>One named file in a sound bundle. The name is only a key: it is never used as a path.</summary>
public sealed record SoundBundleEntry(string Name, byte[] Data);

/// <summary>The archive in which the server hands the game its sounds.</summary>
/// <remarks>
/// "ZSB1", an entry count, then for each entry its UTF-8 name, its size and its bytes, and last the SHA-256 of everything before
/// it. The count and the sizes are 32 bits, little-endian; a name's length in bytes goes before it seven bits to a byte, low bits
/// first, the top bit of each byte saying that another follows.
/// </remarks>
public static class SoundBundle
{
    private const int FingerprintBytes = 8;

    /// <summary>The folder of Ogg files that ships beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "data", "sounds");

    private static ReadOnlySpan<byte> Magic => "ZSB1"u8;

    /// <summary>The Ogg files directly in a folder, each named by its file name without the extension.</summary>
    public static IReadOnlyList<SoundBundleEntry> ReadFolder(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*.ogg")
            .Order(StringComparer.Ordinal)
            .Select(file => new SoundBundleEntry(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file))),
    ];

    public static byte[] Pack(IReadOnlyList<SoundBundleEntry> entries)
    {
        using var stream = new MemoryStream(entries.Sum(entry => entry.Data.Length + 64) + 64);
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(Magic);
        writer.Write(entries.Count);
        foreach (var (name, data) in entries)
        {
            writer.Write(name);
            writer.Write(data.Length);
            writer.Write(data);
        }
        writer.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>A file name for a packed bundle that changes with its content, so that no cache serves a stale one.</summary>
    public static string FileName(byte[] bundle) =>
        $"sound-{Convert.ToHexStringLower(bundle.AsSpan(bundle.Length - SHA256.HashSizeInBytes, FingerprintBytes))}.zsb";

    /// <exception cref="InvalidDataException">The bytes are not a whole, undamaged bundle.</exception>
    public static IReadOnlyList<SoundBundleEntry> Unpack(byte[] bundle)
    {
        var end = bundle.Length - SHA256.HashSizeInBytes;
        if (end < Magic.Length || !bundle.AsSpan().StartsWith(Magic))
            throw new InvalidDataException("This is not a sound bundle.");
        if (!SHA256.HashData(bundle.AsSpan(0, end)).AsSpan().SequenceEqual(bundle.AsSpan(end)))
            throw new InvalidDataException("The sound bundle is damaged.");

        using var body = new MemoryStream(bundle, Magic.Length, end - Magic.Length, writable: false);
        using var reader = new BinaryReader(body, Encoding.UTF8);
        try
        {
            var entries = new List<SoundBundleEntry>();
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var name = reader.ReadString();
                var size = reader.ReadInt32();
                if (size < 0 || size > body.Length - body.Position)
                    throw new EndOfStreamException();
                entries.Add(new SoundBundleEntry(name, reader.ReadBytes(size)));
            }
            return entries;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new InvalidDataException("The sound bundle's entries do not fit in it.", error);
        }
    }
}
