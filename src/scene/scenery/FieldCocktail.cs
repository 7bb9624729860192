using R3;
using Zindora.Art.Effects;
using Zindora.Art.Rooms;
using Zindora.Economy;
using Zindora.Economy.Cocktails;

namespace Zindora.Scene.Scenery;

/// <summary>One place of the bar. Its cocktail appears with the first level and grows with every bonus.</summary>
public sealed class FieldCocktail(BarCocktail look, int index) : Component
{
    private bool isTestMode;

    private CocktailModel Model => GameData.Instance.CocktailList[index - 1];

    /// <summary>Adds the empty place of cocktail 1 to 20.</summary>
    public static FieldCocktail AddTo(SceneObject floor, int index)
    {
        var look = new BarCocktail(floor, index);
        return look.Owner.Add(new FieldCocktail(look, index));
    }

    public void Init()
    {
        Model.Lv.Where(level => level > 0).Take(1).WhileAlive(this, _ => SetSpriteLv1());
        Model.BonusCnt.Where(count => count > 0).WhileAlive(this, _ => Refresh());
    }

    public void SetSpriteLv1() => Refresh();

    /// <summary>Shows a cocktail without any effect; nothing at level 0.</summary>
    public void SetSprite(int lv, int bonusCnt, int spriteNum)
    {
        if (look.Glass.SetShown(lv > 0 || isTestMode).IsShown)
            look.Show(spriteNum, Math.Min(bonusCnt + 1, BarCocktail.Forms));
    }

    /// <summary>For developers: shows the cocktail with that many bonuses, bought or not.</summary>
    public void ChangeBonus(int TargetBonus)
    {
        isTestMode = true;
        Model.BonusCnt.Value = TargetBonus;
        Refresh();
        isTestMode = false;
    }

    private void Refresh()
    {
        SetSprite(Model.Lv.Value, Model.BonusCnt.Value, Model.SpriteNum);
        if (!isTestMode)
            Owner.AddChild(ClubEffects.CocktailSparkle().At(BarCocktail.EffectPlace));
    }
}
