using System.Globalization;

namespace Zindora.Server.Saves;

/// <summary>What a club, a painting and a typed text may hold. Other players' games have to show them.</summary>
internal static class ClubRules
{
    public const int ArcadeMachine = 3001;
    public const int PaintBoard = 3002;
    public const int FloorSlots = 30;
    public const int PropSlots = 6;
    public const int PaintSide = 16;
    public const int PaintCells = PaintSide * PaintSide;
    public const int TalkLines = 5;
    private const int PaintColours = 16;
    private const int MaxTalkLength = 40;
    private const int MaxItems = 500;

    // What a reader takes for one character may be several in UTF-16, but not any number of them.
    private const int MaxUnitsPerCharacter = 8;

    /// <summary>The club with its talk lines as plain text; null when anything in it is out of range.</summary>
    public static MyClubSelected_ServerData? Accept(MyClubSelected_ServerData club)
    {
        string[] talk = [.. club.dj_talk.Select(line => DecodeText(line, MaxTalkLength)).OfType<string>()];
        var sound = talk.Length == club.dj_talk.Length
            && club is { dj_talk.Length: <= TalkLines, mini_game.Length: <= 1, paint_board.Length: <= 1 }
            && club is { field_deco.Length: <= MaxItems, dj.Length: <= MaxItems, cluber.Length: <= MaxItems }
            && club.field_deco.Concat(club.dj).All(item => item is { idx: > 0, selected: 0 or 1 })
            && club.cluber.All(cluber => cluber is { idx: > 0, position: >= 0 and <= FloorSlots })
            && club.mini_game.All(prop => prop is { idx: ArcadeMachine, position: >= 0 and <= PropSlots })
            && club.paint_board.All(prop => prop is { idx: PaintBoard, position: >= 0 and <= PropSlots });
        return sound ? club with { dj_talk = talk } : null;
    }

    public static bool IsPainting(int[] cells) => cells.Length == PaintCells && cells.All(colour => colour is >= 0 and < PaintColours);

    /// <summary>The plain form of a text that a player typed; null when it is badly encoded or too long.</summary>
    public static string? DecodeText(string encoded, int maxCharacters) =>
        WireText.Decode(encoded) is { } text
        && text.Length <= maxCharacters * MaxUnitsPerCharacter
        && new StringInfo(text).LengthInTextElements <= maxCharacters
            ? text
            : null;
}
