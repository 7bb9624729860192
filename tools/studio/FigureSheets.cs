using Zindora.Art.Figures;
using Zindora.Art.Figures.Motion;

namespace Zindora.Tools.Studio;

/// <summary>Contact sheets of the cast, its moves and its portraits.</summary>
public static class FigureSheets
{
    private const int Frames = 12;
    private const int StripsPerSheet = 9;

    private static readonly string[] Chapters = ["p01", "p02", "p03", "p04", "p05", "p06", "p00|guest"];

    [Sheet("cast", "the figures of each chapter as the club's camera sees them, with their triangles [PART-OF-NAME|...]")]
    public static void WholeCast(Studio studio)
    {
        foreach (var (title, recipes) in Groups(studio))
        {
            var shots = recipes.Select(recipe =>
                ($"{recipe.Name.Replace("_char", "")} ({recipe.Mesh().TriangleCount})", FromAbove(recipe, Moves.Shipped["hello"].PoseAt(0))));
            studio.SaveGrid($"cast-{title}", shots, columns: 10);
        }
    }

    [Sheet("portraits", "the thumbnails of each chapter, then silhouettes and profile icons [PART-OF-NAME|...]")]
    public static void Thumbnails(Studio studio)
    {
        IEnumerable<(string, Picture)> Named(IEnumerable<string> names) =>
            from name in names let picture = Portraits.Find(name) where picture is not null select (name, picture);

        foreach (var (title, recipes) in Groups(studio))
            studio.SaveGrid($"portraits-{title}", Named(recipes.Select(recipe => recipe.Name.Replace("_char_", "_thum_char_"))), 10, 1.5f);
        var locked = Enumerable.Range(1, 6).SelectMany(chapter => "mw".Select(sex => $"main_lock_p0{chapter}{sex}_thum"));
        studio.SaveGrid("profiles", Named(locked.Concat(Enumerable.Range(1, 12).Select(icon => $"profile_thum_char_{icon:00}"))), 12, 1.2f);
    }

    [Sheet("moves", "each move as a strip [MOVE...]")]
    public static void Strips(Studio studio)
    {
        string[] models = ["p01_char_nor_01", "p02_char_nor_24", "p03_char_nor_01"];
        var names = studio.Details.Count > 0 ? studio.Details : Moves.Shipped.Names.Where(name => Moves.Shipped[name].Length != 1 || Moves.Shipped[name].Loops);
        foreach (var (page, chunk) in names.Chunk(StripsPerSheet).Index())
        {
            var frames = from row in chunk.Index()
                         let move = Moves.Shipped[row.Item]
                         from frame in Enumerable.Range(0, Frames)
                         let time = move.Length * frame / (move.Loops ? Frames : Frames - 1)
                         select (frame == 0 ? move.Name : $"{time:0.00}", FromAbove(Cast.Get(models[row.Index % models.Length]), move.PoseAt(time)));
            studio.SaveGrid($"moves-{page + 1}", frames, Frames, 0.75f);
        }
    }

    private static IEnumerable<(string Title, IEnumerable<FigureRecipe> Recipes)> Groups(Studio studio) =>
        (studio.Details.Count > 0 ? studio.Details : Chapters).Select(group => group.Split('|'))
        .Select(parts => (parts[0], Cast.Recipes.Where(recipe => parts.Any(recipe.Name.Contains))));

    private static Picture FromAbove(FigureRecipe recipe, Pose pose) => new ModelPicture(recipe.Name, new Vector2(192, 256), () =>
    {
        var stage = new SceneObject("Stage");
        stage.AddChild(Portraits.Posed(recipe, pose));
        stage.AddChild("Camera").At(0, 2.1f, 0).Turned(Art.Rooms.Stage.CameraPitch, 0, 0)
            .Add(new Camera { Size = 1.85f, Background = Color.Hex(0x54477A) });
        return stage;
    });
}
