namespace Zindora.Protocol;

/// <summary>When the newcomer's 7-day calendar is open: its check-ins are made within the first days of an account.</summary>
public static class NewcomerWindow
{
    /// <summary>The days from the one on which the account was made.</summary>
    public const int Days = 10;
}
