/*
 * Saves labelled grids of figures, moves and thumbnails. WholeCast, Thumbnails and Strips each
 * take their subjects from the studio's details, or from a default list when there are none.
 * Groups turns name fragments into sets of recipes for the first two. WholeCast and Strips get
 * their shots from FromAbove, which poses one figure on a small stage with a camera of its own.
 */
using Zindora.Art.Figures;
using Zindora.Art.Figures.Motion;
using Zindora.Art.Rooms;

namespace Zindora.Tools.Studio;

/// <summary>Contact sheets of the cast, its moves and its portraits.</summary>
public static class FigureSheets
{
    private const int Frames = 12;
    private const int StripsPerSheet = 9;

    /// <summary>
    /// A pipe separates alternatives: a recipe belongs to the group if its name contains any of
    /// them, and the first one is the title, so the last group is saved under p00.
    /// </summary>
    private static readonly string[] Chapters = ["p01", "p02", "p03", "p04", "p05", "p06", "p00|guest"];

    [Sheet("cast", "the figures of each chapter as the club's camera sees them, with their triangles [PART-OF-NAME|...]")]
    public static void WholeCast(Studio studio)
    {
        foreach (var (title, recipes) in Groups(studio))
        {
            var shots = recipes.Select(recipe =>
                ($"{recipe.Name.Replace("_char", "")} ({recipe.Mesh().TriangleCount})", FromAbove(recipe, Moves.Shipped["hello"], 0)));
            studio.SaveGrid($"cast-{title}", shots, columns: 10);
        }
    }

    [Sheet("portraits", "the thumbnails of each chapter, then silhouettes and profile icons [PART-OF-NAME|...]")]
    public static void Thumbnails(Studio studio)
    {
        // Names without a picture are left out, so the lists below may be made by pattern, whether
        // or not each picture exists.
        IEnumerable<(string, Picture)> Named(IEnumerable<string> names) =>
            from name in names let picture = Portraits.Find(name) where picture is not null select (name, picture);

        foreach (var (title, recipes) in Groups(studio))
            studio.SaveGrid($"portraits-{title}", Named(recipes.Select(recipe => recipe.Name.Replace("_char_", "_thum_char_"))), 10, 1.5f);
        // Twelve names, from main_lock_p01m_thum to main_lock_p06w_thum.
        var locked = Enumerable.Range(1, 6).SelectMany(chapter => "mw".Select(sex => $"main_lock_p0{chapter}{sex}_thum"));
        studio.SaveGrid("profiles", Named(locked.Concat(Enumerable.Range(1, 12).Select(icon => $"profile_thum_char_{icon:00}"))), 12, 1.2f);
    }

    [Sheet("moves", "each move as a strip [MOVE...]")]
    public static void Strips(Studio studio)
    {
        var names = studio.Details.Count > 0 ? studio.Details : Moves.Shipped.Names.Except(["unseen", "portrait", "hello"]);
        // A strip fills one row of twelve columns, so a page has up to nine rows; 20 moves make
        // pages of 9, 9 and 2.
        foreach (var (page, chunk) in names.Chunk(StripsPerSheet).Index())
        {
            // A looping move ends where it starts, so its last frame stops one step short; any
            // other move is shown to its very end. At a length of 12, the last column is at 11 for
            // a loop and at 12 otherwise. The first column bears the move's name instead of its
            // time.
            var frames = from name in chunk
                         let move = Moves.Shipped[name]
                         from frame in Enumerable.Range(0, Frames)
                         let time = move.Length * frame / (move.Loops ? Frames : Frames - 1)
                         select (frame == 0 ? move.Name : $"{time:0.00}", FromAbove(Performer(name), move, time));
            studio.SaveGrid($"moves-{page + 1}", frames, Frames, 0.75f);
        }
    }

    /// <summary>
    /// Prefers the last dancer in the cast whose solo this move is. Otherwise the parts of the name
    /// decide, and the first pattern that fits wins: waiter_walk goes to the waiter, and only a
    /// bare walk to the manager's figure.
    /// </summary>
    private static FigureRecipe Performer(string move) =>
        Cast.Recipes.LastOrDefault(recipe => recipe.Role == Role.Dancer && Dances.Solo(recipe.DanceNumber).Name == move)
        ?? Cast.Get(move.Split('_') switch
        {
            ["dj", ..] => "p01_char_dj_01",
            ["waiter", ..] => "p01_char_wai_01",
            ["walk"] => "p00_char_mgr_02",
            [.., "man"] => "p02_char_nor_02",
            _ => "p01_char_nor_18",
        });

    private static IEnumerable<(string Title, IEnumerable<FigureRecipe> Recipes)> Groups(Studio studio) =>
        (studio.Details.Count > 0 ? studio.Details : Chapters).Select(group => group.Split('|'))
        .Select(parts => (parts[0], Cast.Recipes.Where(recipe => parts.Any(recipe.Name.Contains))));

    private static Picture FromAbove(FigureRecipe recipe, Move move, float time) =>
        new ModelPicture(recipe.Name, new Vector2(192, 256), () =>
    {
        var stage = new SceneObject("Stage");
        var figure = stage.AddChild(Portraits.Posed(recipe, move.PoseAt(time))).Require<Figure>();
        // Hung on the wrist, so that the glass goes where the pose puts the hand.
        if (move.Name.EndsWith("drink", StringComparison.Ordinal))
            figure.Wrist.AddChild(recipe.Role == Role.Dj ? Drinks.DjDrink() : Drinks.InHand(Drinks.Glass()));
        foreach (var holder in figure.TrayHolders)
            holder.AddChild(Drinks.Glass());
        // Walkers are seen from every side.
        if (move.Name.EndsWith("walk", StringComparison.Ordinal))
        {
            // One full turn over the length of the move, so the twelve frames of a looping walk
            // are 30 degrees apart. The length must not be zero here.
            figure.Owner.Turned(0, Stage.FacingViewer + 360 * time / move.Length, 0);
            figure.Strike(move.PoseAt(time));
        }
        stage.AddChild("Camera").At(0, 2.1f, 0).Turned(Stage.CameraPitch, 0, 0)
            .Add(new Camera { Size = 1.85f, Background = Color.Hex(0x54477A) });
        return stage;
    });
}
