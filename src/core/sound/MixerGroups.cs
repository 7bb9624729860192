namespace Zindora.Core.Sound;

/// <summary>The two faders that all sound passes through. They keep their levels from scene to scene.</summary>
public sealed class MixerGroups
{
    public static MixerGroups Instance => World.Current.Service<MixerGroups>();

    public AudioGroup Music { get; } = new();

    public AudioGroup Effects { get; } = new();

    public float BGMVolume { get => Music.Decibels; set => Music.Decibels = value; }

    public float SfxVolume { get => Effects.Decibels; set => Effects.Decibels = value; }
}
