using Zindora.Art.Figures.Motion;
using Zindora.Art.Figures.Wardrobe;

namespace Zindora.Art.Figures;

/// <summary>What a figure does in the club, which decides its animator.</summary>
public enum Role
{
    Dancer,
    Dj,
    Waiter,
    Premium,
}

/// <summary>One member of the cast: a line of a <c>.cast</c> file (see data/figures/README.md), dressed only when drawn.</summary>
public sealed class FigureRecipe
{
    private const float DistantDetail = 0.6f;
    private const float ClubDetail = 0.95f;
    private const float CloseUpDetail = 1.6f;

    private static readonly string[] Settings = ["skin", "dance", "tall", "lift", "size"];

    private readonly Lazy<Outfit> distant;
    private readonly Lazy<Outfit> inClub;
    private readonly Lazy<Outfit> closeUp;

    public FigureRecipe(FigureLine line)
    {
        if (line.Words is not [var name, ("man" or "woman") and var sex, var build, ..])
            throw line.Error("expected NAME, man or woman, a build and the pieces");
        (Line, Name, IsWoman) = (line, name, sex == "woman");
        Role = name.Contains("_dj_") ? Role.Dj : name.Contains("_wai_") ? Role.Waiter : name.Contains("_mgr_") ? Role.Premium : Role.Dancer;
        var (girth, tall, size) = build switch
        {
            "small" => (0.94f, -0.06f, 0.92f),
            "slim" => (0.86f, 0.06f, 1),
            "medium" => (1, 0, 1),
            "lanky" => (0.86f, 0.22f, 1),
            "round" => (1.3f, -0.04f, 1),
            "big" => (1.4f, 0.06f, 1.06f),
            _ => throw line.Error($"there is no build '{build}'"),
        };
        Build = new Build(girth, line.NumberOf("tall", tall), line.NumberOf("lift", 0), line.NumberOf("size", size));
        distant = new(() => new Outfit(this, DistantDetail));
        inClub = new(() => new Outfit(this, ClubDetail));
        closeUp = new(() => new Outfit(this, CloseUpDetail));
    }

    public string Name { get; }
    public Role Role { get; }
    public bool IsWoman { get; }
    public Build Build { get; }

    /// <summary>The value for the animator's "AppearNum": 1 for a man, 2 for a woman.</summary>
    public int AppearNumber => IsWoman ? 2 : 1;

    /// <summary>The value for the animator's "DanceNum".</summary>
    public int DanceNumber => Role == Role.Dj ? Dances.DjNumber
        : Line.ValueOf("dance") is { } dance ? Dances.NumberOf(dance) ?? throw Line.Error($"there is no dance '{dance}'")
        : 1;

    /// <summary>Differs from figure to figure and is the same on every run: it keeps a crowd from moving as one.</summary>
    public int Seed => Name.Aggregate(7, (seed, letter) => (seed * 31 + letter) % 10007);

    /// <summary>Whether it wears something see-through, which takes a second mesh.</summary>
    public bool HasGlass => Array.Exists(Line.Words, word => word.StartsWith("glass_", StringComparison.Ordinal));

    internal FigureLine Line { get; }

    /// <summary>The pieces it wears, each with the colours given to it.</summary>
    internal IEnumerable<(string Name, string Colors)> Pieces =>
        Line.Words.Skip(3).Select(FigureLine.Setting).Where(piece => !Settings.Contains(piece.Name));

    public Mesh Mesh(bool isCloseUp = false, Material material = Material.Lit) => (isCloseUp ? closeUp : inClub).Value.Mesh(material);

    /// <summary>The same with fewer triangles, for a crowd seen whole.</summary>
    public Mesh DistantMesh(Material material = Material.Lit) => distant.Value.Mesh(material);
}
