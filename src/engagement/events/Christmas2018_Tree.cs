/*
 * Stands a tree on the club floor and keeps its model, glitter and bubble in step with the game.
 * The spot is created hidden, and StartTree shows it. While enabled, the component picks the model
 * again after each chapter change or time travel, and decides on every update whether the bubble
 * shows. The bubble lives on the field canvas and not under the tree, so it has to be hidden
 * separately.
 */
using Zindora.Art;
using Zindora.Art.Effects;
using Zindora.Art.Shapes;
using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Scene;
using Zindora.Scene.Bubbles;
using Zindora.Scene.Overlays;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Events;

/// <summary>The Christmas tree, in the fashion of the chapter on view, with a bubble over it while no fever runs.</summary>
public sealed class Christmas2018_Tree : Component
{
    private const int Fashions = 3;
    private const float BubbleRise = 110;

    /// <summary>On the floor before the box at the stage's end, with its button hung low on it, below the box's time.</summary>
    private static readonly Vector3 Place = new(-4.6f, 0, 1.6f);

    /// <summary>Where the glitter comes from: the last tree hovers.</summary>
    private static readonly Vector3[] Vectopos = [new(0, 1.6f, 0), new(0, 2, 0)];

    private readonly SceneObject[] TreeTargets;
    private readonly SceneObject EffectTarget;
    private bool isCaptureMode;

    private Christmas2018_Tree(SceneObject spot, Canvas canvas)
    {
        // Model names count from 1 and the array from 0, so fashion 2 is christmas_tree_3.
        TreeTargets = [.. Enumerable.Range(1, Fashions).Select(number => spot.AddModel($"christmas_tree_{number}").Hide())];
        EffectTarget =
            spot.AddChild(ClubEffects.Playing(new SceneObject("Glitter"), EffectStyles.Glitter with { Rate = 5, Area = new(0.8f) }));
        TreeBtn = canvas.AddHidden("TreeButton", new Bubble { Icon = Icons.Fever, Ring = Theme.Red }).WithClickSound();
        TreeBtn.Owner.Add(new FieldFollowButton()).SetTarget(spot, BubbleRise);
    }

    public Bubble TreeBtn { get; }

    private static bool IsFeverMode => GameData.Instance.BeatModel.IsFeverMode.CurrentValue;

    public static Christmas2018_Tree AddTo(ClubStage stage)
    {
        var spot = stage.Floor.AddChild("ChristmasTree").At(Place).Scaled(0.9f).Hide();
        return spot.Add(new Christmas2018_Tree(spot, FieldCanvas.Current.Canvas));
    }

    public void StartTree() => Owner.Show();

    public void BackgroundChange()
    {
        // Chapters up to 3 get the first tree and chapter 4 the second, both with glitter at
        // height 1.6. Later chapters get the third, with glitter at 2.
        var (fashion, effect) = GameData.Instance.FieldChapter.Value switch { <= 3 => (0, 0), 4 => (1, 0), _ => (2, 1) };
        foreach (var (index, tree) in TreeTargets.Index())
            tree.SetShown(index == fashion);
        EffectTarget.At(Vectopos[effect]);
    }

    protected override void OnEnable()
    {
        EventType_Game.ChapterChangeStep1End.WhileEnabled(this, BackgroundChange);
        EventType_Game.TimeTravelStep1End.WhileEnabled(this, BackgroundChange);
        Interlude.Capture.WhileEnabled(this, isOn => isCaptureMode = isOn);
        // Chapter changes are not heard while the component is disabled, so the tree catches up
        // here.
        BackgroundChange();
    }

    protected override void OnUpdate() =>
        TreeBtn.IsShown = !IsFeverMode && !isCaptureMode && !ClubStage.Current.CameraMovement.isCaptureMode;

    /// <summary>
    /// Updates stop with the component, so nothing else would take the bubble down.
    /// </summary>
    protected override void OnDisable() => TreeBtn.Hide();
}
