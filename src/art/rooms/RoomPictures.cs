/*
 * Fills one table of pictures, keyed by name, when the class is initialised, and answers every
 * lookup from it. All yields the entries for cocktails, booths, statues and clubs, and the
 * thumbnails from Decorations join them. Scenes are handed over as delegates, so All itself builds
 * none.
 */
using System.Collections.Frozen;
using Zindora.Art.Shapes;

namespace Zindora.Art.Rooms;

/// <summary>The pictures rendered from rooms, booths, statues and cocktails. They answer to their names in any folder.</summary>
public static class RoomPictures
{
    /// <summary>Dressed up enough to look festive, yet plain enough to read at thumbnail size.</summary>
    private const int ThumbnailForm = 7;

    private static readonly Vector2 SlideSize = new(640, 1136);
    private static readonly Vector2 PosterSize = new(512, 640);
    private static readonly Vector2 ThumbnailSize = new(256, 256);

    /// <summary>
    /// Runs All to its end at once, so the three sizes must stay above this field: static fields
    /// are set in the order written. Two pictures of one name make it throw.
    /// </summary>
    private static readonly FrozenDictionary<string, Picture> ByName =
        All().Concat(Decorations.Thumbnails()).ToFrozenDictionary(picture => picture.Name);

    public static IEnumerable<string> Names => ByName.Keys.Order(StringComparer.Ordinal);

    /// <summary>
    /// Without a slash, LastIndexOf gives -1 and the whole path is the name; an unknown name gives
    /// null.
    /// </summary>
    public static Picture? Find(string path) => ByName.GetValueOrDefault(path[(path.LastIndexOf('/') + 1)..]);

    private static IEnumerable<Picture> All()
    {
        foreach (var number in Enumerable.Range(1, Stage.CocktailCount))
            yield return ModelShots.Of($"thum_cock_{number:00}", () => BarCocktail.Create(number, ThumbnailForm));
        foreach (var booth in Booths.Names)
            yield return ModelShots.Of(booth.Replace("_booth", "_thum_booth"), () => ModelObjects.Create(booth));
        // The position in this array is the statue's kind, so hustle is 1.
        foreach (var (kind, name) in ((string[])["fortune", "hustle", "tempo"]).Index())
            yield return ModelShots.Of($"thum_statue_{name}", () => Statue.Create(kind, level: 7));
        foreach (var chapter in Enumerable.Range(1, Stage.Chapters))
        {
            yield return new ModelPicture($"club_slide_{chapter}", SlideSize, () => ClubShowcase.Build(chapter, new(0, 0, 4), 11.5f));
            yield return new ModelPicture($"club_poster_{chapter}", PosterSize, () => ClubShowcase.Build(chapter, new(0, 0, 3.6f), 8.4f));
            yield return new ModelPicture($"club_thum_{chapter}", ThumbnailSize, () => ClubShowcase.Build(chapter, new(0, 0, 7), 4.6f));
        }
    }
}
