using System.Globalization;
using Zindora.Server.Hosting;

namespace Zindora.Server.Saves;

/// <summary>What a club, a painting and a typed text may hold. Other players' games have to show them.</summary>
internal static class ClubRules
{
    public const int ArcadeMachine = 3001;
    public const int PaintBoard = 3002;
    public const int FloorSlots = 30;
    public const int PropSlots = 6;
    public const int PaintSide = SaveLimits.PaintSide;
    public const int PaintCells = SaveLimits.PaintCells;
    public const int TalkLines = 5;
    private const int PaintColours = 16;
    private const int MaxItems = 500;

    /// <summary>The club with its talk lines as plain text; null when anything in it is out of range.</summary>
    public static MyClubSelected_ServerData? Accept(MyClubSelected_ServerData club)
    {
        string[] talk = [.. club.dj_talk.Select(line => DecodeText(line, SaveLimits.TalkLine)).OfType<string>()];
        var sound = talk.Length == club.dj_talk.Length
            && club is { diamond: >= 0, dj_talk.Length: <= TalkLines, mini_game.Length: <= 1, paint_board.Length: <= 1 }
            && club is { field_deco.Length: <= MaxItems, dj.Length: <= MaxItems, cluber.Length: <= MaxItems }
            && club.field_deco.Concat(club.dj).All(item => item is { idx: > 0, selected: 0 or 1 })
            && club.cluber.All(cluber => cluber is { idx: > 0, position: >= 0 and <= FloorSlots })
            && club.mini_game.All(prop => prop is { idx: ArcadeMachine, position: >= 0 and <= PropSlots })
            && club.paint_board.All(prop => prop is { idx: PaintBoard, position: >= 0 and <= PropSlots });
        return sound ? club with { dj_talk = talk } : null;
    }

    public static bool IsPainting(int[] cells) => cells.Length == PaintCells && cells.All(colour => colour is >= 0 and < PaintColours);

    /// <summary>The plain form of a text that a player typed; null when it is badly encoded.</summary>
    /// <exception cref="CallRefusedException">It is longer than the game lets a player type.</exception>
    public static string? DecodeText(string encoded, int maxCharacters)
    {
        if (WireText.Decode(encoded) is not { } text)
            return null;
        CallRefusedException.ThrowUnless(
            text.Length <= maxCharacters * SaveLimits.UnitsPerCharacter && new StringInfo(text).LengthInTextElements <= maxCharacters);
        return text;
    }
}
