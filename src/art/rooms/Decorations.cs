using Zindora.Art.Shapes;
using Zindora.Core.Tables;

namespace Zindora.Art.Rooms;

/// <summary>The look of the own club: one decoration in each of ten places, as data/rooms/own describes them.</summary>
public static class Decorations
{
    public const int Themes = 6;
    public const int LightCount = 6;

    /// <summary>Each place's word in the names of models, and the point that its decoration grows from.</summary>
    private static readonly Dictionary<FieldDecoCategory, (string Word, Vector3 Pivot)> Places = new()
    {
        [FieldDecoCategory.Stage] = ("stage", Stage.BoothPost with { Y = 0 }),
        [FieldDecoCategory.Statue_Set] = ("statue", Stage.Anchor("statues_at")),
        [FieldDecoCategory.Left_Wall] = ("left_wall", Stage.Anchor("left_wall_at")),
        [FieldDecoCategory.Right_Wall] = ("right_wall", Stage.Anchor("right_wall_at")),
        [FieldDecoCategory.Cocktail_Bar] = ("bar", Stage.Anchor("bar_at")),
        [FieldDecoCategory.Ground] = ("ground", Vector3.Zero),
        [FieldDecoCategory.Ground_Sticker] = ("sticker", new(0, 0, -4.5f)),
        [FieldDecoCategory.Pillar] = ("pillar", Vector3.Zero),
        [FieldDecoCategory.Speaker] = ("speaker", Vector3.Zero),
        [FieldDecoCategory.Lamp] = ("lamp", Vector3.Zero),
    };

    public static Vector3 Pivot(FieldDecoCategory category) => Places[category].Pivot;

    public static string NameOf(FieldDecoCategory category, int theme) => $"mc_{Places[category].Word}_{theme:00}";

    /// <summary>A decoration as it stands in the room, for a parent at its place's <see cref="Pivot"/>.</summary>
    public static Room Create(FieldDecoCategory category, string name)
    {
        var owner = new SceneObject(name);
        var room = Room.Add(owner, ModelLibrary.Shipped.Get($"place_{Places[category].Word}", ("part", name)));
        room.Owner.At(-Pivot(category));
        return room with { Owner = owner };
    }

    /// <summary>Where light 0 to 5 of the show hangs: left and right in turn, from the podium to the door.</summary>
    public static Vector3 LightPlace(int index) =>
        (Stage.Anchor("lamps_at") + Stage.Anchor("lamp_step") * (index / 2)) * new Vector3(-Inward(index), 1, 1);

    public static SceneObject CreateLight(string lamp, int index) =>
        ModelObjects.Create("own_light", ("part", lamp), ("n", index / 2 + 1 - index % 2), ("inward", Inward(index)));

    /// <summary>A club of one theme round the origin, with its package's booth if it has one.</summary>
    public static SceneObject Showcase(int theme, Vector3 lookAt, float halfHeight)
    {
        var floor = new SceneObject($"Theme{theme}");
        foreach (var category in Places.Keys.Where(category => category != FieldDecoCategory.Lamp))
            floor.AddChild(Create(category, NameOf(category, theme)).Owner.At(Pivot(category)));
        if (theme is > 1 and <= 1 + Booths.SizesPerChapter)
            floor.AddChild(Booths.Create($"mc_booth_{theme - 1:00}").At(Stage.BoothPost).Turned(0, Stage.FacingViewer, 0));
        ClubShowcase.AddCamera(floor, chapter: 0, lookAt, halfHeight);
        return floor;
    }

    internal static IEnumerable<Picture> Thumbnails()
    {
        foreach (var theme in Enumerable.Range(1, Themes))
        {
            foreach (var category in Places.Keys)
            {
                var name = NameOf(category, theme);
                yield return ModelShots.Of(name.Replace("mc_", "mc_thum_"), () => category == FieldDecoCategory.Ground
                    ? ModelObjects.Create("own_ground_sample", ("part", name))
                    : CloseUp(name));
            }
            yield return new ModelPicture($"mc_room_{theme:00}", new(512, 280), () => Showcase(theme, new(0, 0, 8.2f), 3.9f));
        }
        yield return ModelShots.Of("mc_thum_prop_01", () => ModelObjects.Create("mc_prop_01").Turned(0, 15, 0));
        yield return ModelShots.Of("mc_thum_prop_02", () => ModelObjects.Create("own_board_sample"));
        yield return ModelShots.Of("mc_gift_box", () => CloseUp("own_gift").Turned(0, 28, 0));
    }

    /// <summary>Rounder than the room needs it, and a single figure of a set of statues.</summary>
    private static SceneObject CloseUp(string name) =>
        new SceneObject(name).WithModel(ModelLibrary.Shipped.Build(name, new() { Detail = 2, Values = { ["statues_shown"] = 1 } }));

    private static int Inward(int light) => light % 2 == 0 ? 1 : -1;
}
