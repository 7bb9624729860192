using System.Collections.Concurrent;
using System.Globalization;
using Zindora.Protocol;

namespace Zindora.Economy;

// The letter notation of beat amounts: 1.234A is 1,234, 1.234B is 1,234,000, and after Z come AA to ZZ.
public static partial class Generator
{
    private const int ALPHABAT_NUM = 26;
    private const int GroupDigits = 3;
    private const int LastSuffix = ALPHABAT_NUM * (ALPHABAT_NUM + 1) - 1;
    private static readonly double Log10Of2 = Math.Log10(2);

    // One for each length of amount written or read so far: never more than the digits of the longest.
    private static readonly ConcurrentDictionary<int, BigInteger> PowersOfTen = [];

    /// <summary>Keeps the two leading groups of digits and drops the rest. Beyond ZZ the first group grows.</summary>
    /// <remarks>Amounts run to thousands of digits, so only those kept are ever written out.</remarks>
    public static string ChangeABC(BigInteger currency)
    {
        if (currency.Sign < 0)
            return "-" + ChangeABC(-currency);
        var length = DigitCount(currency);
        if (length <= GroupDigits)
            return currency.ToString(CultureInfo.InvariantCulture);
        var suffix = Math.Min((length - 1) / GroupDigits - 1, LastSuffix);
        var (lead, fraction) = BigInteger.DivRem(currency / PowerOfTen(suffix * GroupDigits), 1000);
        var last = (char)('A' + suffix % ALPHABAT_NUM);
        var number = string.Create(CultureInfo.InvariantCulture, $"{lead}.{(int)fraction:D3}");
        return suffix < ALPHABAT_NUM ? $"{number}{last}" : $"{number}{(char)('A' + suffix / ALPHABAT_NUM - 1)}{last}";
    }

    // The bit length puts the count of digits within one.
    private static int DigitCount(BigInteger positive)
    {
        var estimate = (int)(positive.GetBitLength() * Log10Of2) + 1;
        return estimate > 1 && positive < PowerOfTen(estimate - 1) ? estimate - 1 : estimate;
    }

    private static BigInteger PowerOfTen(int exponent) =>
        PowersOfTen.GetOrAdd(exponent, static exponent => BigInteger.Pow(10, exponent));

    /// <summary>Reads letter notation, or plain digits, of at most <see cref="SaveLimits.Amount"/> characters.</summary>
    public static BigInteger ChangeBiginteger(string str) =>
        TryChangeBiginteger(str, out var value) ? value : throw new FormatException($"\"{str}\" is not an amount.");

    /// <summary>Whether a text is an amount that can be held: not negative, and not too long.</summary>
    public static bool IsAmount(string text) => TryChangeBiginteger(text, out var amount) && amount >= 0;

    public static bool TryChangeBiginteger(string str, out BigInteger value)
    {
        // Longer texts are no amount that the game writes, and the time to read digits grows with their square.
        value = 0;
        if (str.Length > SaveLimits.Amount)
            return false;
        if (BigInteger.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
            return true;
        if (str is not [.., var before, >= 'A' and <= 'Z' and var last])
            return false;
        var twoLetters = char.IsAsciiLetterUpper(before);
        var digits = str[..^(twoLetters ? 2 : 1)].Replace(".", "");
        if (!BigInteger.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out value))
            return false;
        var suffix = last - 'A' + (twoLetters ? (before - 'A' + 1) * ALPHABAT_NUM : 0);
        value *= PowerOfTen(suffix * GroupDigits);
        return true;
    }
}
