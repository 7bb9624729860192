using Zindora.Art.Effects;
using Zindora.Art.Figures;
using Zindora.Art.Shapes;
using Zindora.Core.Tables;

namespace Zindora.Art.Rooms;

/// <summary>A chapter's club at the height of its fame, posed for a picture.</summary>
public static class ClubShowcase
{
    private const float Glow = 0.5f;
    private const float DjSetback = 0.5f;

    /// <summary>The whole club round the origin, with a camera of the given half-height that looks at a point of it.</summary>
    public static SceneObject Build(int chapter, Vector3 lookAt = default, float halfHeight = Stage.IdleHalfHeight)
    {
        var floor = new SceneObject($"Showcase{chapter}");

        // The room takes longest to work out, so the rest is put together meanwhile.
        var room = Task.Run(() => ModelLibrary.Shipped.Get($"room_{chapter}"));
        var booth = Booths.Create(Booths.Names[chapter * Booths.SizesPerChapter - 1]);
        floor.AddChild(booth.At(Stage.BoothPost).Turned(0, Stage.FacingViewer, 0));
        foreach (var (index, (name, place)) in Crowd(chapter).Index())
            floor.AddChild(Portraits.Dancing(name, beat: index * 0.75f).At(place));
        for (var kind = 0; kind < Statue.Count; kind++)
            new Statue(floor, kind).Show(chapter + kind + 2);
        for (var number = 1; number <= Math.Min(Stage.CocktailCount, 2 + chapter * 3); number++)
            new BarCocktail(floor, number).Show(number, 2 + chapter * 3 - number / 2);
        foreach (var light in MovingLight.AddPair(floor))
            light.ShowChapter(chapter);
        AddCamera(floor, chapter, lookAt, halfHeight);
        Room.Add(floor, room.GetAwaiter().GetResult()).Owner.SiblingIndex = 0;
        return floor;
    }

    private static IEnumerable<(string Name, Vector3 Place)> Crowd(int chapter) =>
    [
        ($"p{chapter:00}_char_dj_{Booths.SizesPerChapter:00}", Stage.BoothPost + Vector3.UnitZ * DjSetback),
        ($"p{chapter:00}_char_wai_01", Stage.WaiterPost),
        .. TableManager.Instance.tableCluber.GetList().Where(row => row.Chapter == chapter)
            .Select(row => (row.PrefabAddress, Stage.Slots[row.Position - 1 + (row.Type == CluberType.Extra ? Stage.ClubberSlots : 0)])),
    ];

    /// <summary>Adds a camera that sees a club round the origin as the game's does.</summary>
    public static Camera AddCamera(SceneObject floor, int chapter, Vector3 lookAt, float halfHeight) =>
        floor.AddChild("Camera").At(lookAt - Stage.Centre).Turned(Stage.CameraPitch, 0, 0).Add(new Camera
        {
            Size = halfHeight,
            Background = Room.Background,
            Lighting = new() { Rim = Room.Rim(chapter) },
            Glow = chapter == Stage.Chapters ? Glow : 0,
        });
}
