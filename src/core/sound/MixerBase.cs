using Zindora.Core.Tables;

namespace Zindora.Core.Sound;

/// <summary>Owns some sources and plays sound rows on them; each kind of mixer decides on which.</summary>
public abstract class MixerBase : Component
{
    private readonly List<AudioSourceController> listAS = [];

    protected IReadOnlyList<AudioSourceController> Sources => listAS;

    public virtual void Play(Table_Sound row)
    {
        if (GetSource(row) is { } controller)
            PlayOn(controller, row);
        else
            Log.Error($"sound controller is null{row.Index} // {row.Sound_Type} // {row.FileName}");
    }

    /// <summary>The first source that holds the row's clip.</summary>
    public AudioSourceController? FindSource(Table_Sound row)
    {
        // Plain loops here and below: these run on every tap, and a query's closure would be garbage each time.
        foreach (var controller in listAS)
        {
            if (controller.Holds(row))
                return controller;
        }
        return null;
    }

    protected static AudioClip? GetClip(Table_Sound row)
    {
        var clip = AudioContainer.Instance.GetAudioClip(row.FileName);
        if (clip is null)
            Log.Error($"no audio clip {FileRoot.SOUND_PATH}{row.FileName}");
        return clip;
    }

    protected static void PlayOn(AudioSourceController controller, Table_Sound row)
    {
        controller.Source.Clip = GetClip(row);
        controller.Play(row);
    }

    protected virtual AudioSourceController? GetSource(Table_Sound row) => null;

    /// <summary>The source that a row which may only sound once already has, or else the first free one.</summary>
    protected AudioSourceController? FindOwnOrFreeSource(Table_Sound row)
    {
        if (row.IsOnly && FindSource(row) is { } own)
            return own;
        foreach (var controller in listAS)
        {
            if (!controller.IsUsing)
                return controller;
        }
        return null;
    }

    protected AudioSourceController AddAudioSource(AudioGroup group)
    {
        listAS.Add(new AudioSourceController(group));
        return listAS[^1];
    }

    protected override void OnDisable() => listAS.ForEach(controller => controller.Stop());
}
