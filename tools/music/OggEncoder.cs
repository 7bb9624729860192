/*
 * Pipes samples as raw 16-bit PCM into an oggenc process, which encodes them and writes the file
 * itself.
 */
using System.Diagnostics;
using System.Globalization;
using Zindora.Tools.Music.Mixing;

namespace Zindora.Tools.Music;

/// <summary>Writes audio as an Ogg Vorbis file with <c>oggenc</c>.</summary>
public static class OggEncoder
{
    public static void Write(string path, Stereo audio, double? tempo)
    {
        // A fixed stream serial keeps the file of an unchanged score unchanged.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Stereo.Rate}", "--quality=4", "--serial=1", $"--output={path}"];
        // Without a tempo no BPM comment is written.
        string[] tags = tempo is { } bpm ? ["--comment", string.Create(CultureInfo.InvariantCulture, $"BPM={bpm}")] : [];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", [.. arguments, .. tags, "-"]) { RedirectStandardInput = true })!;
        // Disposing the writer flushes it and closes the encoder's input. That has to come before
        // WaitForExit, since oggenc reads until its input ends.
        using (var samples = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < audio.Length; i++)
            {
                // Left goes before right in each frame. Samples have to lie within -1 to 1, as the
                // cast doesn't clamp.
                samples.Write((short)Math.Round(audio.Left[i] * short.MaxValue));
                samples.Write((short)Math.Round(audio.Right[i] * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}");
    }
}
