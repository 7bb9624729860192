using System.Collections.Concurrent;
using System.Reflection;

namespace Zindora.Protocol;

/// <summary>
/// The bounds of what goes on the wire, which game and server both keep: how long its texts can be, what any game writes or shows
/// when a reply brings it (longer ones are damage or mischief; a text that no game shows or reads has no bound beyond the size of a
/// request), and the shapes of a saved game and of a club.
/// </summary>
public static class SaveLimits
{
    /// <summary>The largest request that the server reads.</summary>
    public const int RequestBytes = 128 * 1024;

    /// <summary>The levels of active or of passive skills that a saved game holds.</summary>
    public const int SkillsPerKind = 3;

    /// <summary>The cocktails, each with its level and its bonus in a saved game.</summary>
    public const int Cocktails = 20;

    /// <summary>The chapters, each with its clubbers, celebrities and missions.</summary>
    public const int Chapters = 6;

    /// <summary>The clubbers that each chapter sells, beside its celebrities.</summary>
    public const int ClubbersPerChapter = 25;

    /// <summary>The celebrities of each chapter, whose missions a saved game counts.</summary>
    public const int Celebrities = 5;

    /// <summary>The kinds of achievement, each with its stage and value in a saved game.</summary>
    public const int Achievements = 13;

    /// <summary>The daily missions, each with its value and whether it is done.</summary>
    public const int DailyMissions = 5;

    /// <summary>The places on the own club's floor, numbered from 1; 0 is off the floor.</summary>
    public const int FloorSlots = 30;

    /// <summary>The places for props in the own club, numbered from 1; 0 is not placed.</summary>
    public const int PropSlots = 6;

    /// <summary>The DJ's talk lines in a club.</summary>
    public const int TalkLines = 5;

    /// <summary>The decorations, DJ items or clubbers that one club can list.</summary>
    public const int ClubItems = 500;

    /// <summary>The colours that a cell of the paint board can take.</summary>
    public const int PaintColours = 16;

    /// <summary>An amount in letter notation, such as 999.999ZZ, or in plain digits, which only older games wrote.</summary>
    public const int Amount = 32;

    /// <summary>One mark for each clubber and celebrity of every chapter.</summary>
    public const int Clubbers = Chapters * (ClubbersPerChapter + Celebrities);

    /// <summary>A time in format "O" takes 33; a language's name, a date, a version and the names of actions are shorter.</summary>
    public const int Label = 64;

    /// <summary>The characters of a nickname, as its field takes them.</summary>
    public const int Nickname = 12;

    /// <summary>The characters of one of the DJ's talk lines.</summary>
    public const int TalkLine = 40;

    /// <summary>The characters of a tag or a pass key.</summary>
    public const int Code = 6;

    /// <summary>A device's id, which the game makes 32 characters long and the server keeps only as a hash.</summary>
    public const int DeviceId = 256;

    /// <summary>An id on the social network, which the server matches and passes on to friends.</summary>
    public const int SocialToken = 128;

    /// <summary>What a reader takes for one character may be several in UTF-16, but not any number of them.</summary>
    public const int UnitsPerCharacter = 8;

    /// <summary>The cells along each side of the square paint board.</summary>
    public const int PaintSide = 16;

    public const int PaintCells = PaintSide * PaintSide;

    // Base64 of UTF-8 takes at most four characters for each UTF-16 unit: three bytes, or four for a pair.
    private const int EncodedPerUnit = 4;

    private static readonly Dictionary<string, int> Texts = new()
    {
        ["beat"] = Amount,
        ["mission_value"] = Amount,
        ["cluber"] = Clubbers,
        ["last_game_time"] = Label,
        ["locale"] = Label,
        ["region"] = Label,
        ["platform"] = Label,
        ["version"] = Label,
        ["first_login"] = Label,
        ["last_login"] = Label,
        ["create_date"] = Label,
        ["update_date"] = Label,
        ["client_time"] = Label,
        ["action"] = Label,
        ["active"] = Label,
        ["type"] = Label,
        ["ad"] = Label,
        ["tag"] = Code * UnitsPerCharacter,
        ["passkey"] = Code * UnitsPerCharacter,
        ["device_id"] = DeviceId,
        ["token"] = SocialToken,
        ["nick_name"] = Nickname * UnitsPerCharacter,
        ["dj_talk"] = TalkLine * UnitsPerCharacter,
    };

    // What a player types goes out in WireText.Encode form, and comes back as plain text.
    private static readonly HashSet<string> Typed = ["nick_name", "dj_talk"];

    private static readonly Dictionary<string, int> Pictures = new() { ["paint_data"] = PaintCells };

    private static readonly ConcurrentDictionary<Type, Func<object, bool, bool>[]> Checks = new();

    /// <summary>Whether every text of a saved game is within its length.</summary>
    public static bool AreMet(SaveGameData save) => AreMet(save, sent: false);

    /// <summary>Whether every text and picture of a record, and of the records inside it, is within its length.</summary>
    /// <param name="record">A request or a reply.</param>
    /// <param name="sent">A request, which carries what a player typed in its encoded form.</param>
    public static bool AreMet(object record, bool sent)
    {
        foreach (var check in Checks.GetOrAdd(record.GetType(), ChecksOf))
        {
            if (!check(record, sent))
                return false;
        }
        return true;
    }

    private static Func<object, bool, bool>[] ChecksOf(Type type)
    {
        List<Func<object, bool, bool>> checks = [];
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var name = field.Name;
            var kind = field.FieldType;
            if (kind == typeof(string) && Texts.TryGetValue(name, out var units))
                checks.Add((record, sent) => Fits(field.GetValue(record) as string, name, units, sent));
            else if (kind == typeof(string[]) && Texts.TryGetValue(name, out var each))
                checks.Add((record, sent) => (field.GetValue(record) as string[] ?? []).All(text => Fits(text, name, each, sent)));
            else if (kind == typeof(int[]) && Pictures.TryGetValue(name, out var cells))
                checks.Add((record, _) => (field.GetValue(record) as int[] ?? []).Length <= cells);
            else if (IsRecord(kind))
                checks.Add((record, sent) => field.GetValue(record) is not { } inner || AreMet(inner, sent));
            else if (kind.IsArray && IsRecord(kind.GetElementType()!))
                checks.Add((record, sent) => (field.GetValue(record) as object[] ?? []).All(inner => inner is null || AreMet(inner, sent)));
        }
        return [.. checks];
    }

    private static bool IsRecord(Type type) => type is { IsClass: true, IsArray: false } && type.Assembly == typeof(SaveLimits).Assembly;

    private static bool Fits(string? text, string name, int units, bool sent) =>
        (text?.Length ?? 0) <= (sent && Typed.Contains(name) ? units * EncodedPerUnit : units);
}
