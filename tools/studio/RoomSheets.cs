/*
 * Builds clubs, booths, statues, cocktails and effects and hands pictures of them to the Studio,
 * which lays them out and saves them. Some sheets work on the live stage: they add objects, let
 * time pass with Wait, then Shoot, and clear away what would show up in the next picture. Others
 * pass a callback that builds a separate model for each cell. Most pictures are made lazily while
 * SaveGrid lists them, so whatever they show has to stay alive until it returns.
 */
using System.Diagnostics;
using Zindora.Art.Effects;
using Zindora.Art.Figures;
using Zindora.Art.Rooms;
using Zindora.Art.Shapes;

namespace Zindora.Tools.Studio;

/// <summary>Contact sheets of the rooms and of all that stands in them.</summary>
public static class RoomSheets
{
    private const float Focused = 4.5f;
    private const int PremiumGuests = 7;
    private const int ClipFrames = 12;

    [Sheet("rooms", "each club full of dancers, whole and close up [CHAPTER...]")]
    public static void Rooms(Studio studio)
    {
        (string Name, Vector3 Target)[] closeUps =
        [
            ("DJ", Stage.BoothPost + Vector3.UnitY), ("bar", Stage.WaiterPost + new Vector3(0.9f, 1.5f, 0)),
            ("statues", Stage.StatuePlace(1) + Vector3.UnitY), ("floor", new(-4.5f, 1, -8)),
        ];
        foreach (var chapter in Chapters(studio))
        {
            var club = AddClub(studio, chapter);
            // Gives the dance that AddClub triggered half a second to play, so the figures are not
            // caught at its first moment.
            studio.Wait(0.5);
            studio.Save($"room{chapter}", studio.Shoot(1400, supersampled: true));
            var camera = Camera.Main!;
            // The same camera took the whole room, so it may be narrowed only after that picture
            // is saved.
            camera.Size = Focused;
            studio.SaveGrid($"room{chapter}-close", closeUps.Select(shot =>
            {
                // Runs once per cell while SaveGrid lists the pictures: move the camera, then
                // shoot. The owner takes the target as an offset from Stage.Centre.
                camera.Owner.At(shot.Target - Stage.Centre);
                return (shot.Name, studio.Shoot(800));
            }), closeUps.Length);
            club.Destroy();
        }
    }

    /// <summary>
    /// The size is the outer loop, so all chapters come with the first booth and then again with
    /// the second. Details "1 2" give the cells 1, 2, 1, 2 in one row of four.
    /// </summary>
    [Sheet("room-openings", "each club as it opens, with its first or second booth and nobody in it")]
    public static void Openings(Studio studio) =>
        studio.SaveGrid("openings", from size in Enumerable.Range(0, 2)
                                    from chapter in Chapters(studio)
                                    select ($"{chapter}",
                                        (Picture)new ModelPicture("opening", new(420, 400), () => Opening(chapter, size))), 4);

    [Sheet("room-speed", "times building and drawing each club with 45 figures and glow; use Release [CHAPTER...]")]
    public static void Speed(Studio studio)
    {
        foreach (var chapter in Chapters(studio))
        {
            var clock = Stopwatch.StartNew();
            var club = AddClub(studio, chapter);
            // Side by side, as the renderer builds them.
            var renderers = club.GetInTree<MeshRenderer>().ToArray();
            // Building here, inside the timed stretch, puts the cost of the meshes into the build
            // time instead of the first drawn frame.
            MeshRenderer.BuildAll(renderers);
            var triangles = renderers.Sum(renderer => renderer.Mesh.TriangleCount);
            var seenWhole = renderers.Sum(renderer => renderer.MeshAt(0).TriangleCount);
            // Read before the guests join, so the build time covers the club, its meshes and the
            // two counts, but not these extra figures.
            var built = clock.ElapsedMilliseconds;
            // Starts at 1 because the number picks both the figure, p00_char_mgr_01 to
            // p00_char_mgr_07, and its waypoint; waypoint 0 gets no guest.
            for (var number = 1; number <= PremiumGuests; number++)
                club.AddChild(Portraits.Dancing($"p00_char_mgr_{number:00}").At(Stage.Waypoints[number]));
            Camera.Main!.Glow = 0.5f;
            // MeasureFrames returns the median of 90 steps, so a few slow first frames after
            // adding the guests hardly move the result.
            Console.WriteLine($"chapter {chapter}: {triangles} triangles ({seenWhole} seen whole) built in {built} ms (limit 500), "
                + $"drawn in {studio.MeasureFrames():0.0} ms (limit 20)");
            club.Destroy();
        }
    }

    [Sheet("room-pictures", "the pictures of booths, cocktails and statues, the slides and the posters")]
    public static void Thumbnails(Studio studio)
    {
        (string Word, int Columns, float Scale)[] groups =
            [("booth", 6, 2.4f), ("cock", 10, 1.4f), ("statue", 3, 2), ("slide", 3, 0.7f), ("poster", 3, 1), ("club_thum", 3, 1)];
        foreach (var (word, columns, scale) in groups)
        {
            // The word may stand anywhere in a name, so a name that holds two of the words appears
            // on two sheets. The word is also the file name.
            var names = RoomPictures.Names.Where(name => name.Contains(word));
            studio.SaveGrid(word, names.Select(name => (name, RoomPictures.Find(name)!)), columns, scale);
        }
    }

    [Sheet("growth", "every level of the statues and every form of a cocktail [COCKTAIL]")]
    public static void Growth(Studio studio)
    {
        // Only a single detail is taken: "3" shows cocktail 3, while no detail or several show
        // cocktail 1.
        var number = studio.Details is [var given] ? int.Parse(given) : 1;
        // With MaxLevel columns, each row holds one kind of statue from level 1 upwards.
        studio.SaveGrid("statues", from kind in Enumerable.Range(0, Statue.Count)
                                   from level in Enumerable.Range(1, Statue.MaxLevel)
                                   select Shot($"{level}", () => Statue.Create(kind, level)), Statue.MaxLevel, 1.4f);
        studio.SaveGrid("forms", from form in Enumerable.Range(1, BarCocktail.Forms)
                                 select Shot($"{form}", () => BarCocktail.Create(number, form)), 7, 1.4f);
    }

    [Sheet("room-clips", "each clip of a booth, and a statue's level-up, as a strip [BOOTH]")]
    public static void Clips(Studio studio)
    {
        var floor = studio.Stage.AddChild("Floor");
        Room.Add(floor, 1);
        var booth = floor.AddChild(Booths.Create(studio.Details is [var name] ? name : Booths.Names[1]));
        var moves = booth.At(Stage.BoothPost).Turned(0, Stage.FacingViewer, 0).Require<Animator>();
        var statue = new Statue(floor, 1);
        // The level-up clip involves two levels, so the order matters: show level 3, keep it as
        // the previous one, then show level 4.
        statue.Show(3);
        statue.KeepAsPrevious();
        statue.Show(4);
        var camera = ClubShowcase.AddCamera(floor, 1, Vector3.Zero, Focused);
        (string State, double Seconds, Animator Animator)[] clips =
        [
            ("appear_01", 0.9, moves), ("dance", 1, moves), ("scratch", 0.3, moves), ("cheer", 0.7, moves), ("drink", 2, moves),
            ("upgrade_Start", 0.8, moves), ("leave", 0.4, moves), ("levelUp", 1.9, statue.Animator),
        ];
        // Each clip gives ClipFrames cells and the grid has as many columns, so every clip fills
        // exactly one row.
        studio.SaveGrid("room-clips", clips.SelectMany(clip => Enumerable.Range(0, ClipFrames).Select(frame =>
        {
            // The booth and the statue stand in different places, so the camera is aimed anew at
            // the owner of each clip's animator.
            camera.Owner.At(clip.Animator.Owner.Position + Vector3.UnitY - Stage.Centre);
            // Play takes a fraction of the clip, while Seconds serves only the caption. Frame 6 of
            // "drink" plays from 6 / 12 = 0.5 and is labelled 2 * 6 / 12 = 1.00. The last frame is
            // at 11 / 12, so the very end is not shown.
            clip.Animator.Play(clip.State, (float)frame / ClipFrames);
            // Wait runs at least one step even for 0 seconds, which lets the animator take up the
            // new position before the picture.
            studio.Wait(0);
            return (frame == 0 ? clip.State : $"{clip.Seconds * frame / ClipFrames:0.00}", studio.Shoot(240));
        })), ClipFrames);
    }

    [Sheet("effects", "the light show, the spots and the particle effects in a club [CHAPTER]")]
    public static void Effects(Studio studio)
    {
        // Only the first chapter given is used, or chapter 1 without details; all the scenes share
        // this one club.
        var club = AddClub(studio, Chapters(studio).First());
        (string Name, double Seconds, Action<SceneObject> Start)[] scenes =
        [
            ("light show", 0.5, at => Room.AddLightRows(at).ToList().ForEach(row => row.Show())),
            ("spots", 0.6, at =>
            {
                // The index runs from 0 to 2, so the three spots take slots 21, 22 and 23.
                foreach (var (index, spot) in new[] { SpotLights.Normal(), SpotLights.Celebrity(), SpotLights.Premium() }.Index())
                    at.AddChild(spot.At(Stage.Slots[21 + index]).Show()).Require<Animator>().Trigger("On");
            }),
            ("side borders, pulled in", 0.1, at =>
            {
                // Scaling only X by 0.7 draws each border towards the middle and leaves its height
                // and depth alone.
                foreach (var side in Room.AddSideBorders(at))
                    side.Show().LocalPosition *= new Vector3(0.7f, 1, 1);
            }),
            ("changing", 1, at =>
            {
                at.AddChild(ClubEffects.BoothChanging().At(Stage.BoothPost));
                at.AddChild(ClubEffects.ExtraReady().At(Stage.Slots[25]));
                ClubEffects.Playing(at.AddChild("Hearts").At(0, 3, 0), EffectStyles.Hearts);
            }),
            ("bursts", 0.3, at =>
            {
                at.AddChild(ClubEffects.BoothAppear().At(Stage.BoothPost));
                at.AddChild(ClubEffects.ExtraAppear().At(Stage.Slots[25] + Vector3.UnitY));
                ClubEffects.Playing(at.AddChild("Notes").At(0, 2, -3), EffectStyles.Scratch, EffectStyles.BigScratch, EffectStyles.Glitter);
            }),
        ];
        studio.SaveGrid("effects", scenes.Select(scene =>
        {
            // Each scene gets its own holder, destroyed after its picture, so that one scene's
            // effects do not show in the next.
            var holder = club.AddChild(scene.Name);
            scene.Start(holder);
            studio.Wait(scene.Seconds);
            var shot = studio.Shoot(860);
            holder.Destroy();
            return (scene.Name, shot);
        }), scenes.Length);
    }

    /// <summary>
    /// Needs at least one name, because SaveGrid takes the largest size among its cells and that
    /// throws on an empty list.
    /// </summary>
    [Sheet("model", "any recipes, large: NAME...")]
    public static void Models(Studio studio) =>
        studio.SaveGrid("models", studio.Details.Select(name => Shot(name, () => ModelObjects.Create(name))), 4, 3);

    private static SceneObject Opening(int chapter, int size)
    {
        var floor = new SceneObject("Floor");
        Room.Add(floor, chapter);
        // Booth names run chapter by chapter, SizesPerChapter to each. Chapter 3 with size 1 reads
        // index 2 * SizesPerChapter + 1, and its DJ is p03_char_dj_02, since those names count
        // from 1.
        var booth = Booths.Create(Booths.Names[(chapter - 1) * Booths.SizesPerChapter + size]);
        floor.AddChild(booth.At(Stage.BoothPost).Turned(0, Stage.FacingViewer, 0));
        floor.AddChild(Portraits.Dancing($"p{chapter:00}_char_dj_{size + 1:00}").At(Stage.BoothPost + new Vector3(0, 0, 0.5f)));
        ClubShowcase.AddCamera(floor, chapter, Stage.BoothPost + Vector3.UnitY, Focused);
        return floor;
    }

    private static SceneObject AddClub(Studio studio, int chapter)
    {
        // The club joins the live stage, so a caller that builds several must destroy each before
        // adding the next. The trigger goes out once, so figures added later have to bring their
        // own dance.
        var club = studio.Stage.AddChild(ClubShowcase.Build(chapter));
        club.Broadcast<Animator>(animator => animator.Trigger(FigureAnimation.Dance));
        return club;
    }

    private static (string, Picture) Shot(string caption, Func<SceneObject> subject) => (caption, ModelShots.Of(caption, subject));

    /// <summary>
    /// Details are parsed only as they are reached: in a foreach, "2 x" renders chapter 2 before
    /// "x" throws.
    /// </summary>
    private static IEnumerable<int> Chapters(Studio studio) =>
        studio.Details.Count > 0 ? studio.Details.Select(int.Parse) : Enumerable.Range(1, Stage.Chapters);
}
