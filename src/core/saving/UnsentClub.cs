namespace Zindora.Core.Saving;

/// <summary>
/// The mark that this device holds edits of the own club which the server lacks. While it stands, login overwrites nothing.
/// </summary>
public static class UnsentClub
{
    public const string Key = "myclub_unsent";

    public static bool IsMarked => Saved.Has(Key);

    /// <summary>Returns the number of this edit.</summary>
    public static int Mark()
    {
        var edit = Saved.GetInt(Key) + 1;
        Saved.Set(Key, edit);
        return edit;
    }

    /// <summary>The server has everything up to that edit; a later one keeps the mark.</summary>
    public static void Arrived(int edit)
    {
        if (Saved.GetInt(Key) == edit)
            Saved.Delete(Key);
    }
}
