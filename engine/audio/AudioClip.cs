using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Zindora.Engine.Audio;

/// <summary>A named Ogg Vorbis recording. Its length is known from its headers, without decoding it.</summary>
public sealed class AudioClip(string name, double length, double? tempo = null, byte[]? data = null)
{
    private const int PageHeaderSize = 27;
    private const int SamplePositionOffset = 6;
    private const int SampleRateOffset = 12;
    private const string TempoTag = "BPM=";

    public string Name => name;

    /// <summary>Seconds at normal pitch.</summary>
    public double Length => length;

    /// <summary>Beats a minute, for music whose file has a BPM tag. The first beat is at its very start.</summary>
    public double? Tempo => tempo;

    /// <summary>The encoded file.</summary>
    public byte[] Data { get; } = data ?? [];

    /// <exception cref="InvalidDataException">The bytes are not a whole Ogg Vorbis file.</exception>
    public static AudioClip FromOgg(string name, byte[] data)
    {
        try
        {
            var rate = ReadInt(Header(data, "\u0001vorbis"u8)[SampleRateOffset..]);
            var samples = CountSamples(data);
            if (rate > 0 && samples > 0)
                return new AudioClip(name, (double)samples / rate, ReadTempo(data), data);
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            // A header points outside the file: reported below like any other damage.
        }
        throw new InvalidDataException($"The clip '{name}' is not an Ogg Vorbis file.");
    }

    private static ReadOnlySpan<byte> Header(ReadOnlySpan<byte> data, ReadOnlySpan<byte> mark) => data[data.IndexOf(mark)..];

    private static int ReadInt(ReadOnlySpan<byte> data) => BinaryPrimitives.ReadInt32LittleEndian(data);

    /// <summary>Each page says how many samples have passed at its end, so the last one holds the total.</summary>
    private static long CountSamples(ReadOnlySpan<byte> pages)
    {
        long samples = 0;
        while (pages.StartsWith("OggS"u8))
        {
            samples = BinaryPrimitives.ReadInt64LittleEndian(pages[SamplePositionOffset..]);
            var segments = pages.Slice(PageHeaderSize, pages[PageHeaderSize - 1]);
            var size = PageHeaderSize + segments.Length;
            foreach (var segment in segments)
                size += segment;
            pages = pages[size..];
        }
        return samples;
    }

    private static double? ReadTempo(ReadOnlySpan<byte> data)
    {
        var mark = "\u0003vorbis"u8;
        var tags = Header(data, mark)[mark.Length..];
        TakeText(ref tags); // the encoder's name
        var count = ReadInt(tags);
        for (tags = tags[sizeof(int)..]; count > 0; count--)
        {
            var tag = TakeText(ref tags);
            if (tag.StartsWith(TempoTag) && double.TryParse(tag[TempoTag.Length..], CultureInfo.InvariantCulture, out var bpm) && bpm > 0)
                return bpm;
        }
        return null;
    }

    private static string TakeText(ref ReadOnlySpan<byte> data)
    {
        var text = data.Slice(sizeof(int), ReadInt(data));
        data = data[(sizeof(int) + text.Length)..];
        return Encoding.UTF8.GetString(text);
    }
}
