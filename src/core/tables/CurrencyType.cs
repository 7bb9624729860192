namespace Zindora.Core.Tables;

/// <summary>What something is paid with.</summary>
public enum CurrencyType
{
    Beat = 0,
    Star = 1,
    Ads = 2,
    InApp = 3,
    Diamond = 4,
}
