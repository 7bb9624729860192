using Zindora.Art.Shapes;

namespace Zindora.Art.Effects;

/// <summary>Ready-made effect objects, not yet alive. Each plays whenever it is shown.</summary>
public static class ClubEffects
{
    /// <summary>Marks the floor where a figure is about to appear, until it is destroyed.</summary>
    public static SceneObject ExtraReady() => Playing(ModelObjects.Create("ready_circle"), EffectStyles.Gathering);

    /// <summary>Belongs at the height of an appearing figure's chest. It removes itself.</summary>
    public static SceneObject ExtraAppear() => Once(nameof(ExtraAppear), EffectStyles.Puff, EffectStyles.StarBurst);

    /// <summary>For a cocktail that has opened or grown. It removes itself.</summary>
    public static SceneObject CocktailSparkle() => Once(nameof(CocktailSparkle), EffectStyles.SmallStarBurst);

    /// <summary>Belongs at the booth's post while a change is under way.</summary>
    public static SceneObject BoothChanging()
    {
        var effect = Playing(new SceneObject(nameof(BoothChanging)), EffectStyles.BoothGathering);
        effect.AddModel("ready_circle").LocalScale = new(3, 1.5f, 2.4f);
        return effect;
    }

    /// <summary>Belongs at the booth's post. It hides itself when it is over, ready to be shown again.</summary>
    public static SceneObject BoothAppear()
    {
        var effect = new SceneObject(nameof(BoothAppear));
        var cloud = EffectStyles.Puff with { Burst = 22, Size = (1.4f, 2.2f), Area = new(1.8f, 0.8f, 0.5f) };
        Playing(effect.AddChild("Burst").At(0, 1.2f, 0), cloud, EffectStyles.Confetti);
        effect.Add(new WhenPlayedOut(done => done.Hide()));
        return effect;
    }

    /// <summary>Adds a child with an emitter that waits to be played.</summary>
    public static ParticleEmitter AddEffect(this SceneObject parent, string name, ParticleStyle style) =>
        parent.AddChild(name).Add(Emitter(style, playsWhenShown: false));

    /// <summary>Gives an object emitters that play whenever it is shown.</summary>
    public static SceneObject Playing(SceneObject effect, params ParticleStyle[] styles)
    {
        foreach (var style in styles)
            effect.Add(Emitter(style, playsWhenShown: true));
        return effect;
    }

    // Over the world, so that effects shine while the club is dimmed and are not cut by the floor.
    private static ParticleEmitter Emitter(ParticleStyle style, bool playsWhenShown) =>
        new(style, playsWhenShown) { Space = QuadSpace.OverWorld };

    private static SceneObject Once(string name, params ParticleStyle[] styles)
    {
        var effect = Playing(new SceneObject(name), styles);
        effect.Add(new WhenPlayedOut(done => done.Destroy()));
        return effect;
    }

    private sealed class WhenPlayedOut(Action<SceneObject> finish) : Component
    {
        protected override void OnLateUpdate()
        {
            if (!Owner.GetInTree<ParticleEmitter>().Any(emitter => emitter.IsPlaying))
                finish(Owner);
        }
    }
}
