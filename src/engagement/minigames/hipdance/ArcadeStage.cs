/*
 * Builds a small scene of three dancers with a spotlight each, and a camera that renders them into
 * a texture, which View offers to the interface as a picture. ArcadeMonitor drives it: Trigger and
 * TriggerAll start animations, Light picks whose turn is seen, and PlaceOf tells where to lay
 * arrows and marks over a dancer. The dancer numbers index the troupe, the figures and the spots
 * alike, so their order must stay the same. The set starts hidden, and the monitor shows it while
 * it is enabled itself.
 */
using Zindora.Art.Figures;
using Zindora.Art.Figures.Motion;
using Zindora.Art.Rooms;
using Zindora.Art.Shapes;

namespace Zindora.Engagement.MiniGames.HipDance;

/// <summary>The little stage inside the arcade machine, far from the club and with a camera of its own.</summary>
public sealed class ArcadeStage
{
    public const int FirstDancer = 0;
    public const int SecondDancer = 1;
    public const int Player = 2;
    /// <summary>
    /// Matches no index, so Light turns every spot off; it must not be passed to Trigger or
    /// PlaceOf, which index arrays with it.
    /// </summary>
    public const int Nobody = -1;

    /// <summary>
    /// These names serve both as states and as the triggers that lead to them.
    /// </summary>
    public const string Idle = "Idle";
    public const string IdleFast = "Idle_Fast";
    public const string GameOver = "GameOver";
    public const string Cheer = "Cheer";

    /// <summary>The size of its picture on the screen.</summary>
    public static readonly Vector2 Size = new(544, 584);

    /// <summary>
    /// Texture pixels for each picture unit: 544 by 584 becomes a texture of 680 by 730.
    /// </summary>
    private const float Sharpness = 1.25f;
    private const float Pitch = 20;
    /// <summary>
    /// Half the height the camera sees, in stage units. PlaceOf scales by it too, so overlays stay
    /// on the dancers when it changes.
    /// </summary>
    private const float HalfHeight = 3.3f;
    private const float Fade = 0.12f;

    private static readonly Vector3 FarAway = new(-1000, 0, 0);
    /// <summary>
    /// Both the camera's place and the point that PlaceOf measures from, and so the middle of the
    /// picture.
    /// </summary>
    private static readonly Vector3 Aim = new(0, 2.2f, 0);
    private static readonly Color Unlit = new(0.66f, 0.62f, 0.8f);

    /// <summary>
    /// Ordered by dancer number: FirstDancer, SecondDancer, Player.
    /// </summary>
    private static readonly (string Figure, Vector3 Place)[] Troupe =
    [
        ("guest_arcade_panda", new(-1.5f, 0.6f, 1.7f)),
        ("guest_arcade_robot", new(1.5f, 0.6f, 1.7f)),
        ("guest_arcade_kid", new(0, 0.14f, -1.5f)),
    ];

    /// <summary>
    /// One description, built on first use and given to all three dancers. The two moves are named
    /// after HipMove's members because the monitor triggers them with move.ToString().
    /// </summary>
    private static readonly Lazy<StateMachine> Machine = new(() => new StateMachine()
        .State(Idle, Grooving(beatsPerBeat: 1))
        .State(IdleFast, Grooving(beatsPerBeat: 2))
        .State(nameof(HipMove.Left), FigureMachines.Timed("hip_left"))
        .State(nameof(HipMove.Right), FigureMachines.Timed("hip_right"))
        .State(Cheer, FigureMachines.Timed("hip_cheer"))
        .State(GameOver, FigureMachines.Timed("hip_over"))
        .On(nameof(HipMove.Left), nameof(HipMove.Left))
        .On(nameof(HipMove.Right), nameof(HipMove.Right))
        .On(Idle, Idle, fade: Fade)
        .On(IdleFast, IdleFast, fade: Fade)
        .On(Cheer, Cheer, fade: Fade)
        .On(GameOver, GameOver, fade: Fade));

    private readonly Figure[] dancers;
    private readonly SceneObject[] spots;

    private ArcadeStage(SceneObject set)
    {
        // Must be assigned before the dancers are made, since AddDancer puts them under Set.
        Set = set;
        set.AddModel("arcade_stage");
        dancers = [.. Troupe.Select(member => AddDancer(member.Figure, member.Place))];
        spots = [.. Troupe.Select(member => set.AddModel("arcade_spot").At(member.Place).Hide())];
        var camera = set.AddChild("ArcadeCamera").At(Aim).Turned(Pitch, 0, 0).Add(new Camera
        {
            Target = new RenderTexture((int)(Size.X * Sharpness), (int)(Size.Y * Sharpness)),
            Size = HalfHeight,
            Background = Color.Hex(0x120A33),
        });
        View = new TexturePicture(nameof(ArcadeStage), camera.Target!);
    }

    /// <summary>Show it only while someone looks: its camera costs a pass.</summary>
    public SceneObject Set { get; }
    public Picture View { get; }

    public static ArcadeStage AddTo(SceneObject parent) => new(parent.AddChild(nameof(ArcadeStage)).At(FarAway).Hide());

    /// <summary>Where the point so high above a dancer's feet shows, from the picture's middle.</summary>
    public static Vector2 PlaceOf(int dancer, float height)
    {
        // Takes the offset from the aim, undoes the camera's pitch and scales stage units to
        // picture units: 584 / 6.6, about 88.5 for each unit. The first dancer, at x -1.5, thus
        // lands about 133 left of the middle. The pitch shortens heights, so one unit upwards adds
        // only about 83.
        var fromAim = Troupe[dancer].Place + height * Vector3.UnitY - Aim;
        var seen = Vector3.Transform(fromAim, Quaternion.Conjugate(Angles.ToRotation(new(Pitch, 0, 0))));
        return new Vector2(seen.X, seen.Y) * Size.Y / (2 * HalfHeight);
    }

    public void Trigger(int dancer, string trigger) => dancers[dancer].Animator.Trigger(trigger);

    public void TriggerAll(string trigger) => Array.ForEach(dancers, dancer => dancer.Animator.Trigger(trigger));

    /// <summary>Puts one dancer in the spotlight and the others in the shade; for <see cref="Nobody"/> all are lit alike.</summary>
    public void Light(int star)
    {
        // For Light(Player), spot 2 shows and dancers 0 and 1 take the Unlit tint. For Nobody no
        // spot shows, yet all three are white.
        foreach (var (index, dancer) in dancers.Index())
        {
            spots[index].SetShown(index == star);
            dancer.Owner.Require<MeshRenderer>().Tint = star == Nobody || index == star ? Color.White : Unlit;
        }
    }

    /// <summary>
    /// Multiplying the beat count by 2 makes the idle dance run at double pace while staying on the
    /// music.
    /// </summary>
    private static Clip Grooving(int beatsPerBeat) =>
        FigureMachines.OnTheBeat(figure => (Moves.Shipped["hip_idle"], figure.Beats * beatsPerBeat));

    private Figure AddDancer(string name, Vector3 place)
    {
        var actor = Cast.Create(Cast.Get(name), Machine.Value).At(place).Turned(0, Stage.FacingViewer, 0).Show();
        var figure = Set.AddChild(actor).Require<Figure>();
        figure.IsCloseUp = true;
        return figure;
    }
}
