using Zindora.Art.Effects;
using Zindora.Art.Figures;
using Zindora.Core.Pools;
using Zindora.Scene.Overlays;

namespace Zindora.Scene;

/// <summary>The templates behind the field's pools. They outlive the scenes, so each world registers them once.</summary>
internal sealed class FieldTemplates
{
    public FieldTemplates()
    {
        Drinks.RegisterTemplates();
        Templates.Register(ResourceManager.TemplateFolder + "FieldText", () => FloatingText.Gain().Owner);
        Templates.Register(ResourceManager.TemplateFolder + "drinkEffect", DrinkEffect);
    }

    public static void Register() => World.Current.Service<FieldTemplates>();

    private static SceneObject DrinkEffect() =>
        ClubEffects.Playing(new SceneObject("drinkEffect").At(0, 1.6f, 0),
            EffectStyles.StarBurst, EffectStyles.Hearts with { Seconds = 0.4f });
}
