using Zindora.Art.Figures.Motion;

namespace Zindora.Art.Figures;

/// <summary>Shows a recipe at its object in the pose that its animator gives it, blinking and keeping the beat.</summary>
public sealed class Figure : Component
{
    public const int TrayPlaces = 7;

    /// <summary>Everyone leans away from the viewer a little, which shows more face and more clothes from above.</summary>
    private const float LeanDegrees = 13;

    /// <summary>The wardrobe is drawn facing -z, as all models are; a figure faces its object's forward.</summary>
    private const float RestHeading = 180;
    private const float BlinkSeconds = 0.14f;
    private const float ShadowRadius = 0.62f;
    private const float TurnRate = 0.25f;

    /// <summary>Below this a curve drawn with fewer sides looks no different: the club seen whole, not focused.</summary>
    private const float DistantPixelsPerUnit = 60;

    private static readonly Vector3 TrayHand = new(0.46f, 0.02f, 0.26f);

    private readonly MeshRenderer[] renderers;
    private readonly BlobShadow shadow;
    private readonly SceneObject neck;
    private readonly SceneObject hat;
    private readonly SceneObject? tray;
    private readonly int seed;
    private readonly Posing posing;
    private BeatCounter counter;
    private Rig? rig;
    private List<PoseStep> steps = [];
    private Pose pose;
    private float heading;

    internal Figure(FigureRecipe recipe, SceneObject root, Animator animator)
    {
        (Recipe, Animator, seed, pose, posing) = (recipe, animator, recipe.Seed, Pose.Rest, new Posing(this));
        MeshRenderer Draw(Material material) => root.Add(new MeshRenderer(() => recipe.Mesh(IsCloseUp, material), material)
        {
            SimplerSource = () => IsCloseUp ? recipe.Mesh(isCloseUp: true, material) : recipe.DistantMesh(material),
            SimplerBelow = DistantPixelsPerUnit,
        });
        renderers = recipe.HasGlass ? [Draw(Material.Lit), Draw(Material.Transparent)] : [Draw(Material.Lit)];
        neck = root.AddChild("neck_jnt");
        shadow = root.Add(new BlobShadow(ShadowRadius));
        Head = neck.AddChild("head_jnt");
        hat = Head.AddChild("hat_geo");
        Wrist = root.AddChild("wrist_r_jnt");
        HeldItem = root.AddChild("item_geo");
        if (recipe.Role != Role.Waiter)
            return;
        tray = root.AddChild("tray");
        TrayHolders = [.. Enumerable.Range(0, TrayPlaces).Select(place => AddHolder(tray, place))];
    }

    public FigureRecipe Recipe { get; }
    public Animator Animator { get; }

    /// <summary>"head_jnt", at the centre of the head. Hiding or destroying its child "hat_geo" takes the hat off.</summary>
    public SceneObject Head { get; }

    /// <summary>"wrist_r_jnt", turned so that a glass placed by <see cref="Drinks.InHand"/> stands upright.</summary>
    public SceneObject Wrist { get; }

    /// <summary>While this is hidden, the figure puts down whatever it carries.</summary>
    public SceneObject HeldItem { get; }

    /// <summary>Where the glasses stand on a waiter's tray; nobody else has any.</summary>
    public IReadOnlyList<SceneObject> TrayHolders { get; } = [];

    /// <summary>
    /// Moves the pose a share of the way to where a move has it at a time; the whole way replaces it. Clips call this, and
    /// it shows at the end of the step.
    /// </summary>
    public void MixIn(Move move, float time, float weight)
    {
        // What was mixed before is overwritten anyway.
        if (weight >= 1)
            steps.Clear();
        steps.Add(new PoseStep(move, time, weight, IsLayer: false));
    }

    /// <summary>Likewise, but only for the channels that the move keys, as a layer over the others.</summary>
    public void Layer(Move move, float time, float weight) => steps.Add(new PoseStep(move, time, weight, IsLayer: true));

    /// <summary>The beat that the whole floor is on.</summary>
    public float Beats => counter.Beats;

    /// <summary>The same, but a few whole beats on: neighbours with one dance are in time without being in step.</summary>
    public float OwnBeats => Beats + seed % BeatCounter.Bar;

    /// <summary>Swaps to a finer mesh, for a camera that shows this figure alone.</summary>
    public bool IsCloseUp
    {
        get;
        set
        {
            field = value;
            foreach (var renderer in renderers)
                renderer.Source = renderer.Source;
        }
    }

    /// <summary>Takes a pose at once: for a picture of a figure that is not alive.</summary>
    public void Strike(Pose still) => Show(still, Stance(RestHeading));

    protected override void OnEnable()
    {
        counter.Join();
        heading = WantedHeading();
        Animator.Pose();
        Show(still: null, Stance(heading));
    }

    protected override void OnUpdate()
    {
        var idling = Recipe.Role == Role.Waiter ? Animator.GetFloat(FigureAnimation.IdleMultiple) : 1;
        counter.Advance(Animator.Speed * idling);
    }

    protected override void OnLateUpdate()
    {
        var blinks = (GameTime.Now + seed * 0.37) % (2.6 + seed % 9 * 0.3) < BlinkSeconds;
        heading += Angles.Between(heading, WantedHeading()) * TurnRate;
        Hold(still: null, Stance(heading), blinks);
        posing.IsUnderWay = true;
        World.Current.AfterLateUpdate(posing);
    }

    // A premium clubber who has stopped somewhere turns to the viewer, whichever way the walk ended.
    private float WantedHeading() =>
        Recipe.Role == Role.Premium && Animator.State != FigureAnimation.Walking ? -Angles.YawOf(Owner.Forward) : RestHeading;

    private Quaternion Stance(float yaw)
    {
        var viewersRight = Vector3.Transform(Vector3.UnitX, Quaternion.Conjugate(Owner.Rotation));
        return Quaternion.CreateFromAxisAngle(viewersRight, float.DegreesToRadians(LeanDegrees))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));
    }

    /// <param name="still">A pose to take instead of the one that the clips have made.</param>
    private void Show(Pose? still, Quaternion stance)
    {
        // The pose under way would land on top of this one.
        if (posing.IsUnderWay)
            World.Current.FinishLateWork();
        Hold(still, stance, blinks: false);
        posing.Solve();
        posing.Apply();
    }

    private void Hold(Pose? still, Quaternion stance, bool blinks)
    {
        rig ??= new Rig(Recipe.Build) { CarriesTray = tray is not null };
        posing.TakeSteps();
        posing.Held = new Held(still, blinks, stance, OwnBeats, Head.LocalScale, hat.IsShown, HeldItem.IsShown, Wrist.Children.Count > 0);
    }

    private static void Place(SceneObject target, Socket socket) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (socket.Position, socket.Rotation, new Vector3(socket.Scale));

    // One glass in the middle and six around it.
    private static SceneObject AddHolder(SceneObject tray, int place)
    {
        var (sin, cos) = MathF.SinCos(place * MathF.Tau / (TrayPlaces - 1));
        var radius = place == 0 ? 0 : 0.27f;
        return tray.AddChild($"holder_{place}").At(sin * radius, 0.13f, cos * radius).Scaled(0.64f);
    }

    /// <summary>What a clip did to the pose.</summary>
    private readonly record struct PoseStep(Move Move, float Time, float Weight, bool IsLayer);

    /// <summary>What the rig is solved from, read from the scene beforehand.</summary>
    private readonly record struct Held(
        Pose? Still, bool Blinks, Quaternion Stance, float Beats, Vector3 HeadScale, bool WearsHat, bool HoldsItem, bool WristIsTaken);

    /// <summary>
    /// Working out the pose and solving the rig are most of what a crowd costs in a step, and touch nothing but the figure's
    /// own pose and rig, so they are done while the step is drawn, and shown in the next. Only placing what the figure
    /// carries waits for the logic thread.
    /// </summary>
    private sealed class Posing(Figure figure) : ILateWork
    {
        // The renderers draw one set of joints while the next is being solved.
        private Joint[] shown = [];
        private Joint[] solved = [];
        private List<PoseStep> taken = [];

        public Held Held { get; set; }

        /// <summary>Whether it has been handed in and not yet applied.</summary>
        public bool IsUnderWay { get; set; }

        /// <summary>Takes over what the clips have done since the last time, and leaves them an empty list.</summary>
        public void TakeSteps()
        {
            taken.Clear();
            (taken, figure.steps) = (figure.steps, taken);
        }

        public void Solve()
        {
            var (rig, held) = (figure.rig!, Held);
            var pose = held.Still ?? Mixed(held.Blinks);
            if (figure.tray is not null)
                pose.Of(Channel.LHand) = TrayHand;
            rig.Solve(pose, held.Stance, held.Beats, held.HeadScale);
            if (!held.WearsHat)
                rig.Collapse(Bone.Hat);
            if (!held.HoldsItem)
                rig.Collapse(Bone.HeldL);
            if (!held.HoldsItem || held.WristIsTaken)
                rig.Collapse(Bone.HeldR);

            // Bones are plain matrices below the figure's own object: a crowd of scene objects would cost far more to move.
            if (solved.Length != rig.Bones.Length)
                solved = new Joint[rig.Bones.Length];
            for (var i = 0; i < solved.Length; i++)
                solved[i] = new Joint(figure.Owner, rig.Bones[i]);
        }

        public void Apply()
        {
            IsUnderWay = false;
            if (figure.IsDestroyed)
                return;
            (shown, solved) = (solved, shown);
            foreach (var renderer in figure.renderers)
                renderer.Joints = shown;
            var rig = figure.rig!;
            figure.shadow.Radius = ShadowRadius * figure.Recipe.Build.LimbGirth * rig.Head.Scale;
            Place(figure.neck, rig.Head);
            Place(figure.Wrist, Drinks.WristFor(rig.RightGrip));
            if (figure.tray is not null)
                Place(figure.tray, rig.LeftGrip);
        }

        private Pose Mixed(bool blinks)
        {
            ref var pose = ref figure.pose;
            foreach (var step in taken)
            {
                if (step.IsLayer)
                    step.Move.Write(ref pose, step.Time, step.Weight);
                else
                    pose = step.Weight < 1 ? Pose.Lerp(pose, step.Move.PoseAt(step.Time), step.Weight) : step.Move.PoseAt(step.Time);
            }
            var shown = pose;
            if (blinks)
                shown.Of(Channel.Eyes).X = 0.1f;
            return shown;
        }
    }
}
