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

    /// <summary>Notes it, and waits for the disk: only once the disk has it may it be asked for.</summary>
    /// <returns>Whether the disk has it. While saving fails, noting it again later writes it once the disk takes it.</returns>
    public bool Note()
    {
        Saved.Set(Key, Value);
        return Autosave.Keep();
    }

    /// <summary>Notes it and asks for it once the disk has it. While saving fails it notes it again now and then.</summary>
    /// <param name="held">Runs once when the disk refuses it, before the first wait.</param>
    public IEnumerator<Wait> AskOnceNoted(Action ask, Action? held = null)
    {
        if (!Note())
        {
            held?.Invoke();
            // As often as the autosave tries: a full disk is not freed by asking it more.
            do
                yield return Wait.RealSeconds(Autosave.FlushSeconds);
            while (!Note());
        }
        ask();
    }

    /// <summary>Pays it unless that has been done, and stores the payment and the claim's end in one write.</summary>
    /// <returns>Whether it was paid now.</returns>
    public bool Settle(Action pay)
    {
        if (!IsPending)
            return false;
        Saved.Delete(Key);
        pay();
        Autosave.Now();
        return true;
    }

    /// <summary>The server has said that it never gave it.</summary>
    public void Drop()
    {
        if (!IsPending)
            return;
        Saved.Delete(Key);
        Autosave.Now();
    }
}
