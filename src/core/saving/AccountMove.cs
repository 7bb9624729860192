namespace Zindora.Core.Saving;

/// <summary>
/// Taking over an account from another device. The server hands the account over before it answers, so the move is noted on the
/// disk before it is asked for: when the answer is lost, the next login tells whether the account came, and only then is this
/// device's own game given up, as an answer would have done.
/// </summary>
public static class AccountMove
{
    public const string ClaimKey = "account_move_claim";

    // The server takes a tag in either case.
    private static readonly StringComparer Tags = StringComparer.OrdinalIgnoreCase;

    /// <summary>Whether a move may have brought another account here unheard, so that this device's game must not be sent to it.</summary>
    public static bool IsUnsettled => Claim.Pending(ClaimKey) is not null;

    /// <summary>Whether a move to the account of this tag was asked for before, and its end never heard.</summary>
    public static bool WasAskedFor(string tag) => Claim.Pending(ClaimKey)?.Words.Contains(tag, Tags) == true;

    /// <summary>The claim for a move to the account of this tag, holding the tags of the moves before it whose end was never heard.</summary>
    public static Claim To(string tag) =>
        new(ClaimKey, string.Join(' ', (Claim.Pending(ClaimKey)?.Words ?? []).Except([tag], Tags).Append(tag)));

    /// <summary>
    /// Whether the account that this device has logged in to is one that an unheard move asked for. Any other account settles the
    /// claim: those moves never happened.
    /// </summary>
    public static bool HasArrived(string loginTag)
    {
        if (Claim.Pending(ClaimKey) is not { } move)
            return false;
        if (move.Words.Contains(loginTag, Tags))
            return true;
        Log.Info("The account move that went unanswered never happened.");
        move.Drop();
        return false;
    }
}
