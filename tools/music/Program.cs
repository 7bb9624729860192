/*
 * Reads all the scores, renders the chosen ones through one Studio and has OggEncoder write each
 * under the sound folder, with a printed line for its length and loudness. The folders are
 * relative paths, so the working directory matters. Format, I/O and process-start errors end the
 * run with their message and code 1.
 */
using System.ComponentModel;
using MeltySynth;
using Zindora.Tools.Music;
using Zindora.Tools.Music.Mixing;
using Zindora.Tools.Music.Notation;

const string ScoreFolder = "data/scores";
const string SoundFolder = "data/sounds";
var soundFontPath = Environment.GetEnvironmentVariable("SOUND_FONT") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2";

if (args.Contains("--help") || !Directory.Exists(ScoreFolder))
{
    Console.WriteLine($"""
        From the repository's root: dotnet run --project tools/music -- [NAME...]
        Renders the named sounds of {ScoreFolder}, or all of them, into {SoundFolder}.
        Needs oggenc (vorbis-tools) and a General MIDI sound font (fluid-soundfont-gm, or the file SOUND_FONT names).
        """);
    return args.Contains("--help") ? 0 : 2;
}

try
{
    var scores = ReadScores();
    // Names are checked before the sound font loads, so a mistyped one fails before anything is
    // rendered.
    if (args.Except(scores.Select(score => score.Name)).FirstOrDefault() is { } unknown)
        throw new FormatException($"no score is called '{unknown}'");

    var studio = new Studio(new SoundFont(soundFontPath));
    foreach (var score in scores.Where(score => args.Length == 0 || args.Contains(score.Name)))
    {
        var audio = studio.Render(score);
        var folder = Directory.CreateDirectory(Path.Combine(SoundFolder, score.Options.Text("folder") ?? ""));
        // Only loops pass on a tempo, so other sounds get no BPM tag.
        OggEncoder.Write(Path.Combine(folder.FullName, score.Name + ".ogg"), audio, score.IsLoop ? score.Tempo : null);
        Console.WriteLine($"{score.Name,-24}{(double)audio.Length / Stereo.Rate,7:F2} s{Loudness.Of(audio),7:F1} LUFS");
    }
    return 0;
}
catch (Exception error) when (error is FormatException or IOException or Win32Exception)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static List<Score> ReadScores()
{
    var reader = new ScoreReader();
    var instruments = Path.Combine(ScoreFolder, "instruments.score");
    var files = Directory.EnumerateFiles(ScoreFolder, "*.score", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
    // False sorts before true, so the one shared reader gets instruments.score first. The sort is
    // stable and leaves the other files in ordinal order.
    return [.. files.OrderBy(file => file != instruments).SelectMany(Read)];

    IReadOnlyList<Score> Read(string file)
    {
        try
        {
            return reader.Read(File.ReadAllText(file));
        }
        catch (FormatException error)
        {
            // Stays a FormatException so that the handler above still catches it, now with the
            // file's name.
            throw new FormatException($"{file}: {error.Message}", error);
        }
    }
}
