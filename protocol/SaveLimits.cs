namespace Zindora.Protocol;

/// <summary>How long the texts of a saved game can be. Longer ones are damage, which no game could have written.</summary>
public static class SaveLimits
{
    /// <summary>An amount in letter notation, such as 999.999ZZ, or in plain digits, which only older games wrote.</summary>
    public const int Amount = 32;

    /// <summary>One mark for each of the 180 clubbers.</summary>
    public const int Clubbers = 180;

    /// <summary>A time in format "O" takes 33; a language's name is shorter.</summary>
    public const int Label = 64;

    /// <summary>Whether every text of a saved game is within its length.</summary>
    public static bool AreMet(SaveGameData save) =>
        save is { beat.Length: <= Amount, cluber.Length: <= Clubbers, last_game_time.Length: <= Label, locale.Length: <= Label }
        && save.mission_value.All(value => value.Length <= Amount);
}
