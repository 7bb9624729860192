using System.Security.Cryptography;
using System.Text;

namespace Zindora.Server.Accounts;

/// <summary>Makes tags, pass keys and the fingerprints that the database keeps in place of secrets.</summary>
internal static class Secrets
{
    // Without the characters that are read as one another: 0 and O, 1 and I and L.
    private const string Alphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";
    private const int SaltBytes = 16;

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static byte[] NewSalt() => RandomNumberGenerator.GetBytes(SaltBytes);

    public static string NewTag(Random random) => new(random.GetItems(Alphabet.AsSpan(), SaveLimits.Code));

    /// <summary>Every login must return the pass key, so it is derived from the device id, which only a login brings along.</summary>
    public static string Passkey(byte[] salt, string deviceId)
    {
        var digest = HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes($"device:{deviceId}"));
        var numbers = digest.Chunk(sizeof(uint)).Take(SaveLimits.Code).Select(bytes => BitConverter.ToUInt32(bytes));
        return string.Concat(numbers.Select(number => Alphabet[(int)(number % Alphabet.Length)]));
    }

    public static byte[] PasskeyHash(byte[] salt, string passkey) =>
        HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes($"passkey:{passkey.ToUpperInvariant()}"));
}
