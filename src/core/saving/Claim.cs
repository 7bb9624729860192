using Zindora.Core.Hub;

namespace Zindora.Core.Saving;

/// <summary>
/// A reward that the server strikes off before it answers. It is noted on the disk before it is asked for and paid when an answer
/// comes, in this run or a later one, so that a lost reply or a kill right after it costs nothing, and nothing is paid twice.
/// </summary>
/// <param name="Key">The stored key that holds it while it is unpaid.</param>
/// <param name="Value">What was asked for, as words apart.</param>
public sealed record Claim(string Key, string Value)
{
    public Claim(string key, params object[] words) : this(key, string.Join(' ', words))
    {
    }

    public string[] Words => Value.Split(' ');

    /// <summary>Whether it still waits to be paid. Without saving nothing waits, and an answer pays.</summary>
    public bool IsPending => !GameController.UseSave || Saved.GetText(Key) == Value;

    /// <summary>The claim that a run before this one asked for and never heard the end of.</summary>
    public static Claim? Pending(string key) => Saved.GetText(key) is { Length: > 0 } value ? new Claim(key, value) : null;

    /// <summary>Notes it, and returns once the disk has it: only then may it be asked for.</summary>
    public Claim Note()
    {
        Saved.Set(Key, Value);
        Autosave.Keep();
        return this;
    }

    /// <summary>Pays it unless that has been done, and stores the payment and the claim's end in one write.</summary>
    /// <returns>Whether it was paid now.</returns>
    public bool Settle(Action pay)
    {
        if (!IsPending)
            return false;
        Saved.Delete(Key);
        pay();
        Flush();
        return true;
    }

    /// <summary>The server has said that it never gave it.</summary>
    public void Drop()
    {
        if (!IsPending)
            return;
        Saved.Delete(Key);
        Flush();
    }

    private static void Flush()
    {
        if (Autosave.Instance is { } autosave)
            autosave.Flush();
        else
            Store.Flush();
    }
}
