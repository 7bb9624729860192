using Zindora.Core.Saving;
using Zindora.Economy;
using Zindora.Protocol;

namespace Zindora.Social.Diamonds;

/// <summary>
/// Pays, exactly once, the diamonds that friends' clubs and the tip jar give. The server counts all that it has ever given, the game
/// all that it has paid, and each reply that brings the server's count has the difference paid: a reply lost, or a kill right after
/// one, is made good by the next, whatever the server has given meanwhile.
/// </summary>
public static class DiamondLedger
{
    public const string PaidKey = "given_diamond_paid";

    /// <summary>Pays what the server has given and this device has not.</summary>
    /// <param name="given">The server's count, or <see cref="SocialPoint_ReturnData.Unknown"/> from a server that keeps none.</param>
    /// <param name="fresh">What the reply itself gives. On a device that has never heard a count, only that is owed.</param>
    /// <returns>The diamonds paid now: from a server that keeps no count, what the reply itself gives.</returns>
    public static int Settle(int given, int fresh = 0)
    {
        var owed = Math.Max(0, fresh);
        if (given >= 0)
        {
            // A count below what was paid belongs to another account or a server begun anew: it is the new start.
            owed = Saved.Has(PaidKey) ? Math.Max(0, given - Saved.GetInt(PaidKey)) : Math.Min(owed, given);
            Saved.Set(PaidKey, given);
        }
        if (owed > 0)
            GameData.Instance.AddDiamonds(owed);
        // It changes nothing that lags behind in the club, and answers at start-up before the autosave has run.
        Store.Flush();
        return owed;
    }
}
