using System.Runtime.InteropServices;

namespace Zindora.Engine;

/// <summary>A component of a kind whose running members can be listed without walking the hierarchy.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    /// <summary>The running ones, in the order in which they were enabled. Copy it before showing or hiding any.</summary>
    public static ReadOnlySpan<T> Active => CollectionsMarshal.AsSpan(World.Current.Service<Listing>());

    private protected sealed override void Register(bool running)
    {
        var listing = World.Current.Service<Listing>();
        if (running)
            listing.Add((T)this);
        else
            listing.Remove((T)this);
    }

    private sealed class Listing : List<T>;
}
