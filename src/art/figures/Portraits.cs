using System.Text.RegularExpressions;
using Zindora.Art.Figures.Motion;
using Zindora.Art.Shapes;

namespace Zindora.Art.Figures;

/// <summary>Pictures rendered from the figures: thumbnails, silhouettes of the locked ones, profile icons and full lengths.</summary>
public static partial class Portraits
{
    private const float Pitch = 27;

    /// <summary>How far up its body a portrait begins, and the most it takes in: a taller hat is cut off.</summary>
    private const float Waist = 0.62f;
    private const float TallestBust = 2.5f;

    private static readonly Color Shadow = Color.Hex(0x1A1436);
    private static readonly Color LockedBackdrop = Color.Hex(0x4A3F86);
    private static readonly Color SuperstarBackdrop = Color.Hex(0xE0A020);
    private static readonly Vector2 BustSize = new(128);
    private static readonly Vector2 FullSize = new(192, 256);

    // Premium clubbers first, then the six eras.
    private static readonly int[] Backdrops = [0xD8387E, 0xA83048, 0x34B49C, 0xB44AC4, 0x2A9AA4, 0x3A78E0, 0x6A48D8];

    // Nine for everyone, then one for each decoration package.
    private static readonly string[] ProfileIcons =
    [
        "p01_char_nor_18", "p01_char_nor_02", "p02_char_nor_01", "p02_char_nor_14", "p03_char_nor_11", "p04_char_nor_02",
        "p05_char_nor_14", "p05_char_nor_05", "p06_char_nor_04", "guest_pumpkin", "guest_vampire", "guest_monster",
    ];

    /// <summary>Who stands in the place of a celebrity still to be won: someone whose crown says star in outline.</summary>
    private const string SuperstarStandIn = "guest_superstar";

    /// <summary>
    /// The picture at a path, by its last part: <c>p01_thum_char_nor_18</c>, <c>main_lock_p01m_thum</c>, <c>main_vip_thum</c>,
    /// <c>profile_thum_char_01</c>, or a figure's own name for its full length. Null for any other.
    /// </summary>
    public static Picture? Find(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (name == "main_vip_thum")
            return Bust(path, Cast.Get(SuperstarStandIn), SuperstarBackdrop, isSilhouette: true);
        if (LockedName().Match(name) is { Success: true, Groups: var locked })
        {
            var standIn = Cast.Get($"{locked[1]}_char_nor_{(locked[2].Value == "m" ? "02" : "18")}");
            return Bust(path, standIn, LockedBackdrop, isSilhouette: true);
        }
        if (ProfileName().Match(name) is { Success: true, Groups: var profile })
        {
            var number = int.Parse(profile[1].ValueSpan);
            return ProfileIcons.ElementAtOrDefault(number - 1) is { } sitter ? Bust(path, Cast.Get(sitter), Backdrop(number)) : null;
        }
        if (!name.Contains("_char_"))
            return null;
        if (Cast.Find(name) is { } whole)
            return FullLength(whole, Moves.Shipped["hello"].PoseAt(0));
        return Cast.Find(name.Replace("_thum_", "_")) is { } recipe ? Bust(path, recipe, Backdrop(name[2] - '0')) : null;
    }

    /// <summary>Builds some figures' meshes in the background, so that a list does not stutter as their portraits scroll in.</summary>
    public static void Prepare(IEnumerable<string> names)
    {
        if (World.Current.Display is null)
            return;
        var recipes = names.Select(Cast.Get).ToList();
        Task.Run(() => recipes.ForEach(static recipe => recipe.Mesh(isCloseUp: true)));
    }

    /// <summary>A figure standing still in a pose and turned to the viewer, for the stage of a picture.</summary>
    public static SceneObject Posed(FigureRecipe recipe, Pose pose, bool isCloseUp = false)
    {
        var posed = Cast.Create(recipe).Turned(0, Rooms.Stage.FacingViewer, 0).Show();
        var figure = posed.Require<Figure>();
        figure.IsCloseUp = isCloseUp;
        figure.Strike(pose);
        return posed;
    }

    /// <summary>A figure caught at some beat of its own dance, for posters.</summary>
    public static SceneObject Dancing(string name, float beat = 0) =>
        Posed(Cast.Get(name), Dances.Solo(Cast.Get(name).DanceNumber).PoseAt(beat));

    /// <summary>The whole figure on nothing.</summary>
    public static Picture FullLength(FigureRecipe recipe, Pose pose) => new ModelPicture(recipe.Name, FullSize, () =>
    {
        var height = Math.Max(2.7f, Top(recipe)) + 0.3f;
        return Stage(Posed(recipe, pose, isCloseUp: true), height / 2 - 0.2f, height / 2);
    });

    private static ModelPicture Bust(string path, FigureRecipe recipe, Color backdrop, bool isSilhouette = false) =>
        new(path, BustSize, () =>
    {
        var build = recipe.Build;
        var bottom = (Waist + build.Tall + build.Lift) * build.Size;
        var half = Math.Clamp(Top(recipe) + 0.1f - bottom, 1.8f * build.Size, TallestBust * build.Size) / 2;
        var figure = Posed(recipe, Moves.Shipped["portrait"].PoseAt(0), isCloseUp: true);
        if (isSilhouette)
            figure.Require<MeshRenderer>().Overlay = Shadow;
        var stage = Stage(figure, bottom + half, half);
        stage.Require("Camera").AddChild("Backdrop").At(0, 0, 20).Scaled(half)
            .Add(new MeshRenderer(() => ModelLibrary.Shipped.Get("figure_backdrop", ("a", backdrop)).Mesh(Material.Unlit), Material.Unlit));
        return stage;
    });

    private static SceneObject Stage(SceneObject figure, float centreHeight, float halfHeight)
    {
        var stage = new SceneObject("Portrait");
        stage.AddChild(figure).Require<BlobShadow>().Opacity = 0;
        // The figure leans back, so the camera aims a little behind its feet.
        stage.AddChild("Camera").At(0, centreHeight * 0.97f, centreHeight * 0.22f).Turned(Pitch, 0, 0)
            .Add(new Camera { Size = halfHeight, Background = Color.Clear });
        return stage;
    }

    private static float Top(FigureRecipe recipe) =>
        (recipe.Mesh(isCloseUp: true).Max.Y + recipe.Build.Tall + recipe.Build.Lift) * recipe.Build.Size;

    private static Color Backdrop(int era) => Color.Hex(Backdrops[era % Backdrops.Length]);

    [GeneratedRegex("^main_lock_(p0[1-6])([mw])_thum$")]
    private static partial Regex LockedName();

    [GeneratedRegex("^profile_thum_char_([0-9]{2})$")]
    private static partial Regex ProfileName();
}
