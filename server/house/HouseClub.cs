namespace Zindora.Server.House;

/// <summary>A club run by one of the game's own DJs. The numbers are indices of the game's tables.</summary>
/// <param name="Chapter">The era of its crowd, and its rank.</param>
/// <param name="Styles">A digit per decoration category: 1 plain, 2 pumpkin, 3 vampire, 4 laboratory, 5 beach, 6 sweets.</param>
internal sealed record HouseClub(string Name, int Icon, int Chapter, int Crowd, string Styles, int DJ, int Booth, int Music)
{
    private const int ClubbersPerChapter = 36;
    private const int ItemsPerCategory = 1000;
    private const int CocktailLevelsPerBonus = 25;

    // From one cocktail to the next. A whole bar of the grandest forms would be a blur.
    private const int LevelStep = 4;

    // Shares no factor with the number of floor slots, so stepping by it spreads a crowd and uses no slot twice.
    private const int SlotStride = 7;

    // Stage, statues, left wall, right wall, bar, ground, sticker, pillar, speaker, lamp.
    private static readonly int[] Categories = [10, 11, 20, 21, 30, 40, 41, 50, 51, 60];

    public required string[] Talk { get; init; }

    public required int[] PremiumClubbers { get; init; }

    /// <summary>The host's best arcade score.</summary>
    public required int Score { get; init; }

    /// <summary>The prop slot of the arcade machine; 0 for a club without one.</summary>
    public int ArcadeSlot { get; init; }

    /// <summary>Eight rows of eight colour digits from the top, "." for blank; null for a club without a paint board.</summary>
    public string? Sketch { get; init; }

    public MyClubSelected_ServerData Furnishing() => new()
    {
        field_deco = [.. Categories.Zip(Styles, (category, style) => InUse(category * ItemsPerCategory + (style - '0')))],
        cluber = [.. Enumerable.Range(0, Crowd).Select(Clubber)],
        dj = [InUse(DJ), InUse(Booth), InUse(Music)],
        mini_game = ArcadeSlot == 0 ? [] : [new() { idx = PropIndex.ArcadeMachine, position = ArcadeSlot }],
        paint_board = Sketch is null ? [] : [new() { idx = PropIndex.PaintBoard, position = ArcadeSlot % SaveLimits.PropSlots + 1 }],
        dj_talk = [.. Talk, .. Enumerable.Repeat(WireText.EmptyTalk, SaveLimits.TalkLines - Talk.Length)],
    };

    /// <summary>As much of a saved game as visitors and the ranking see: a bar and statues that grow with the chapter.</summary>
    public SaveGameData Progress()
    {
        int[] levels =
            [.. Enumerable.Range(0, SaveLimits.Cocktails).Select(place => Math.Max(0, Chapter * 3 + Crowd / 6 - place) * LevelStep)];
        return new()
        {
            chapter = Chapter,
            cluber = new string('1', Crowd),
            cocktail = levels,
            cocktail_bonus = [.. levels.Select(level => level / CocktailLevelsPerBonus)],
            skill_passive = [Chapter + 3, Chapter + 1, Chapter],
        };
    }

    /// <summary>The sketch at double size, in the board's order: column by column from the bottom left.</summary>
    public int[] Painting()
    {
        var rows = Sketch?.Split(' ').Reverse().ToArray();
        return [.. Enumerable.Range(0, SaveLimits.PaintCells).Select(cell =>
            rows?[cell % SaveLimits.PaintSide / 2][cell / SaveLimits.PaintSide / 2] is { } digit and not '.'
                ? Convert.ToInt32($"{digit}", 16)
                : 0)];
    }

    private static SelectedDecoData InUse(int index) => new() { idx = index, selected = 1 };

    private CluberData Clubber(int number) => new()
    {
        idx = (Chapter - 1) * ClubbersPerChapter + (number + Icon * SlotStride) % SaveLimits.FloorSlots + 1,
        position = number * SlotStride % SaveLimits.FloorSlots + 1,
    };
}
