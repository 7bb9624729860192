using System.Globalization;
using Zindora.Protocol;

namespace Zindora.Economy;

// The letter notation of beat amounts: 1.234A is 1,234, 1.234B is 1,234,000, and after Z come AA to ZZ.
public static partial class Generator
{
    private const int ALPHABAT_NUM = 26;
    private const int GroupDigits = 3;
    private const int LastSuffix = ALPHABAT_NUM * (ALPHABAT_NUM + 1) - 1;

    public static string ChangeABC(BigInteger currency) => ChangeABC(currency.ToString(CultureInfo.InvariantCulture));

    /// <summary>Keeps the two leading groups of digits and drops the rest. Beyond ZZ the first group grows.</summary>
    public static string ChangeABC(string currency)
    {
        if (currency.StartsWith('-'))
            return "-" + ChangeABC(currency[1..]);
        if (currency.Length <= GroupDigits)
            return currency;
        var suffix = Math.Min((currency.Length - 1) / GroupDigits - 1, LastSuffix);
        var lead = currency.Length - (suffix + 1) * GroupDigits;
        var last = (char)('A' + suffix % ALPHABAT_NUM);
        var number = $"{currency.AsSpan(0, lead)}.{currency.AsSpan(lead, GroupDigits)}";
        return suffix < ALPHABAT_NUM ? $"{number}{last}" : $"{number}{(char)('A' + suffix / ALPHABAT_NUM - 1)}{last}";
    }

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
        value *= BigInteger.Pow(10, suffix * GroupDigits);
        return true;
    }
}
