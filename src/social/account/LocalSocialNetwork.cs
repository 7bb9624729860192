/*
 * Plays the part of a social network with a stored name, a hash and a text file. LogIn opens the
 * sign-in box and stores what it answers; every other answer is derived from that stored name. Get
 * builds the JSON shapes that FacebookManager reads, and DownloadPicture draws a face from the
 * address. Answers are posted to the world, so they arrive after the call has returned, as
 * ISocialNetwork promises.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zindora.Social.Account;

/// <summary>
/// A social network that never leaves this machine. A name is all it takes to sign in, the same name gives the same id and picture
/// everywhere, and the player's friends are the names in a text file.
/// </summary>
public sealed class LocalSocialNetwork(SignInBox signInBox) : ISocialNetwork
{
    public const string FriendsFile = "friends.txt";
    private const string NameKey = "social_network_name";
    private const string PictureSuffix = "/picture";
    private const int IdBytes = 8;
    private const int MaxFriends = 200;

    public string? UserId => Name is "" ? null : IdOf(Name);

    public string GraphAddress => "local://guestbook";

    private static string Name => Store.GetText(NameKey);

    /// <summary>
    /// Trimmed and put in capitals first, so "Ann" and " ann " share one id. Eight bytes of the
    /// hash make 16 hex digits.
    /// </summary>
    public static string IdOf(string name) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name.Trim().ToUpperInvariant())), 0, IdBytes);

    public void LogIn(IReadOnlyList<string> permissions, Action ended) => signInBox.Open(name =>
    {
        // Backing out stores an empty name, which makes UserId null. That is how the caller learns
        // that nobody signed in.
        Store.SetText(NameKey, name);
        ended();
    });

    public void LogOut() => Store.Delete(NameKey);

    public void Get(string path, Action<string?> answered)
    {
        // While nobody is signed in, every path answers null, the same as an unknown path.
        object? answer = UserId is null ? null : path switch
        {
            FacebookManager.NamePath => new { name = Name },
            FacebookManager.PicturePath => new { data = new { url = $"{GraphAddress}/{UserId}{PictureSuffix}" } },
            FacebookManager.FriendsPath => new { data = ReadFriends().Select(name => new { id = IdOf(name), name }) },
            _ => null,
        };
        World.Current.Post(() => answered(answer is null ? null : JsonSerializer.Serialize(answer)));
    }

    public void DownloadPicture(string address, Action<Picture> arrived)
    {
        // The whole address seeds the face, so a friend's address has to be spelled like the
        // player's own, as FacebookManager.ReadFriend does, for one name to give one face.
        if (address.StartsWith(GraphAddress, StringComparison.Ordinal) && address.EndsWith(PictureSuffix, StringComparison.Ordinal))
            World.Current.Post(() => arrived(GeneratedFace.Of(address)));
    }

    private static string[] ReadFriends()
    {
        var path = Launch.Current.Data.PathOf(FriendsFile);
        try
        {
            var lines = File.Exists(path) ? File.ReadLines(path) : [];
            // ReadLines reads as it is enumerated, so the list is completed inside the try, and
            // reading stops once 200 names are found.
            return [.. lines.Select(line => line.Trim()).Where(name => name != "").Take(MaxFriends)];
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            Log.Warning($"{FriendsFile} cannot be read: {error.Message}");
            return [];
        }
    }
}
