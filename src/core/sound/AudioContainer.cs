using Zindora.Protocol;

namespace Zindora.Core.Sound;

/// <summary>Every clip by name, for the whole run: the few that are built in, and those of the sound bundle.</summary>
public sealed class AudioContainer
{
    private static readonly Lazy<IReadOnlyList<SoundBundleEntry>> BuiltInClips =
        new(() => SoundBundle.ReadFolder(Path.Combine(SoundBundle.ShippedFolder, "built-in")));

    private readonly Dictionary<string, AudioClip> audioDatas = [];

    public AudioContainer() => SetAudioClip(BuiltInClips.Value);

    public static AudioContainer Instance => World.Current.Service<AudioContainer>();

    /// <summary>Adds a bundle's clips. They replace those of the same name: start-up runs again after a cloud load.</summary>
    /// <exception cref="InvalidDataException">An entry is not a clip. Those before it stay.</exception>
    public void SetAudioClip(IReadOnlyList<SoundBundleEntry> bundle)
    {
        foreach (var (name, data) in bundle)
            audioDatas[name] = AudioClip.FromOgg(name, data);
    }

    public AudioClip? GetAudioClip(string fileName) => audioDatas.GetValueOrDefault(fileName);
}
