/*
 * Opens the bar's close-up in a chapter and checks over several moments that no figure nearer the
 * viewer covers the waiter's face. Everything is compared in view units: the face is a circle, and
 * another figure's head with what it wears is a rounded bar from the head up to WornReach. Figures
 * overlap when the distance from the face to that bar is less than both radii together.
 */
using Zindora.Art.Figures;
using Zindora.Art.Rooms;
using static Zindora.Tests.Scene.Floor;

namespace Zindora.Tests.Scene;

/// <summary>What the menu's close-ups frame shows whole.</summary>
public sealed class CloseUpTests
{
    private const int Looks = 8;

    private const float WornRadius = 0.62f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Nobody_in_front_of_the_waiter_hides_its_face_in_the_bars_close_up(int chapter)
    {
        using var game = Playtest.Start(Saves.AtChapter(chapter, 30)).IntoClub().OpenMenu("CocktailTab").Wait(2);
        var waiter = Field.WaitorTrans.GetInTree<Figure>().Single();
        var others = Field.BatchPoint.GetInTree<Figure>().Where(figure => figure != waiter).ToList();
        // The figures move, so one moment is not enough: eight looks, half a second apart, span
        // 3.5 seconds.
        for (var look = 0; look < Looks; look++)
        {
            var (face, faceRadius) = (ViewOfHead(waiter, Vector3.Zero), Scale(waiter, HeadRadius));
            // Visibility and depth are judged anew at every look, as figures may change both.
            foreach (var other in others.Where(figure => figure.Owner.IsVisible && IsInFront(figure, waiter)))
            {
                var (head, top) = (ViewOfHead(other, Vector3.Zero), ViewOfHead(other, WornReach * Vector3.UnitY));
                var apart = DistanceToSegment(face, head, top);
                var reach = faceRadius + Scale(other, WornRadius);
                Assert.True(apart >= reach, $"{other.Owner.Name}'s head lies {apart:0} from the waiter's face, within {reach:0}.");
            }
            game.Wait(0.5);
        }
    }

    private static bool IsInFront(Figure figure, Figure than) => Depth(figure) > Depth(than);

    /// <summary>
    /// Measures how far the head lies along the direction to the viewer, so the larger value is the
    /// nearer figure.
    /// </summary>
    private static float Depth(Figure figure) => Vector3.Dot(figure.Head.ToWorld(Vector3.Zero), Stage.TowardViewer);

    /// <summary>A length at the head, in view units.</summary>
    private static float Scale(Figure figure, float length) =>
        Vector2.Distance(ViewOfHead(figure, Vector3.Zero), ViewOfHead(figure, length * Vector3.UnitX));

    /// <summary>
    /// The ends must differ, as their squared distance is the divisor.
    /// </summary>
    private static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        // Clamping keeps the nearest point between the two ends. From (0,0) to (0,10), the point
        // (3,14) gives 1.4, which becomes 1, so the distance is taken to (0,10) and is 5.
        var share = Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, start + share * along);
    }
}
