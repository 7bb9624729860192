namespace Zindora.Tools.Balance;

/// <summary>Rough arithmetic on amounts of any size.</summary>
internal static class Amounts
{
    public static double Ratio(BigInteger part, BigInteger whole) => Math.Exp(BigInteger.Log(part) - BigInteger.Log(whole));
}
