using Zindora.Core.Saving;
using Zindora.Core.Settings;

namespace Zindora.Editor.Models;

/// <summary>One of the five lines that the player can write for the own club's DJ.</summary>
public sealed class MyClub_DJTalkModel(int index)
{
    public int Index => index;

    /// <summary>Null or empty while the line is unset.</summary>
    public string? Talk { get; set; }

    public void Save()
    {
        var key = ConstKey.MyClub_DJTalk_Key + index;
        if (string.IsNullOrEmpty(Talk))
            Saved.Delete(key);
        else
            Saved.Set(key, Talk);
    }
}
