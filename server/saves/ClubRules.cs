using System.Globalization;
using Zindora.Server.Hosting;

namespace Zindora.Server.Saves;

/// <summary>What a club, a painting and a typed text may hold. Other players' games have to show them.</summary>
internal static class ClubRules
{
    /// <summary>The club with its talk lines as plain text; null when anything in it is out of range.</summary>
    public static MyClubSelected_ServerData? Accept(MyClubSelected_ServerData club)
    {
        string[] talk = [.. club.dj_talk.Select(line => DecodeText(line, SaveLimits.TalkLine)).OfType<string>()];
        var sound = talk.Length == club.dj_talk.Length
            && club is { diamond: >= 0, dj_talk.Length: <= SaveLimits.TalkLines, mini_game.Length: <= 1, paint_board.Length: <= 1 }
            && new[] { club.field_deco.Length, club.dj.Length, club.cluber.Length }.All(items => items <= SaveLimits.ClubItems)
            && club.field_deco.Concat(club.dj).All(item => item is { idx: > 0, selected: 0 or 1 })
            && club.cluber.All(cluber => cluber is { idx: > 0, position: >= 0 and <= SaveLimits.FloorSlots })
            && club.mini_game.All(prop => prop is { idx: PropIndex.ArcadeMachine, position: >= 0 and <= SaveLimits.PropSlots })
            && club.paint_board.All(prop => prop is { idx: PropIndex.PaintBoard, position: >= 0 and <= SaveLimits.PropSlots });
        return sound ? club with { dj_talk = talk } : null;
    }

    public static bool IsPainting(int[] cells) =>
        cells.Length == SaveLimits.PaintCells && cells.All(colour => colour is >= 0 and < SaveLimits.PaintColours);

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
