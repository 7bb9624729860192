namespace Zindora.Core.Tables;

/// <summary>A sound or a piece of music, keyed by the number the game plays it by.</summary>
[Serializable]
public sealed class Table_Sound
{
    /// <summary>Which mixer plays the clip.</summary>
    public enum SoundType
    {
        BGM = 1,
        OneShot = 2,
        Fx = 3,
    }

    /// <summary>What the clip does to the music.</summary>
    public enum BGMPlayType
    {
        None = 0,
        Pause = 1,
        Change = 2,
    }

    public int Index;
    public SoundType Sound_Type;
    public string FileName = "";
    public bool IsLoop;
    public bool IsOnly; // playing it again reuses the source that is playing it
    public BGMPlayType BGMPlay_Type;
    public float DelayTime; // seconds
}
