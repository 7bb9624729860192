/*
 * Supplies the DJ's side of the level row and keeps the picture in step with the booth. The base
 * class calls the cost, upgrade, bonus and offer methods from its buttons and its Redraw. Portray
 * runs apart from that, once on creation and then every frame, and touches the picture only when
 * the name of the DJ has changed.
 */
using Zindora.Core;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Scene.Field;
using Zindora.Ui.Kit;
using Zindora.Ui.Notices;

namespace Zindora.Ui.Rows;

/// <summary>The DJ's row, with the portrait of whoever is in the booth: each level makes a tap worth more.</summary>
public sealed class UIBuyDJPresenter(UIBuyPanel row, Skill_DJ model) : LevelRowPresenter(row, model.ShopData, model.Lv, model.BonusCnt)
{
    private const int PerTapText = 40;
    private const int BonusPercent = 200;

    /// <summary>
    /// The name of the DJ whose portrait is on the row, or null while none has been set.
    /// </summary>
    private string? portrayed;

    protected override void OnCreate()
    {
        base.OnCreate();
        var slot = Sprites.GetDJLvSlotSprite();
        view.AnimationLayer.Tint(Color.Lerp(Theme.Row, slot, 0.16f)).Highlight = slot.WithAlpha(0.6f);
        view.IconTile.Tint(slot);
        // This picture stays until the field has a DJ with a name; Portray, called next, replaces
        // it if there is one already.
        view.IconImage.Picture = Sprites.GetClubMenuSpriteAtlas().GetSprite(model.ShopData.SpriteAddress);
        Portray();
        view.SetDescriptionImage(Sprites.GetSprite("main/main_lmusicnote_icon"));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The description shows the total per tap, which can change without a new level.
        RedrawOn(Data.BeatModel.TotalPerTap);
        GM.Current.TutorialManager.SetTargetDj(model, view);
    }

    // The booth changes its DJ with the era on view, as the club grows and in the editor.
    protected override void OnUpdate() => Portray();

    protected override BigInteger CostOf(int levels) => model.GetBigUpgradeCost(levels);

    protected override void Upgrade(int levels) => model.Upgrade(levels);

    protected override void TakeBonus()
    {
        Notice.Toast(view.IconImage.Picture, static () => Texts.Format(TextId.BoostByPercent, BonusPercent), TextId.BoostByPercent);
        model.BonusUpgrade();
        SoundManager.Instance?.Play(SoundId.Bonus);
    }

    private void Portray()
    {
        // With no field or no name the row keeps the picture it has, and an unchanged name ends
        // the call before any sprite is looked up.
        if (FieldDJ.Instance?.currentDj.Name is not { } dj || dj == portrayed)
            return;
        portrayed = dj;
        // The first three characters of the name are the folder, so it needs at least three:
        // abc_char_01 leads to thum/chracter/abc/abc_thum_char_01.
        view.IconImage.Picture = Sprites.GetSprite($"thum/chracter/{dj[..3]}/{dj.Replace("_char_", "_thum_char_")}");
    }

    protected override void DrawOffer(string nextPrice)
    {
        var beat = Data.BeatModel;
        view.BottomText.Text = Texts.Format(PerTapText, Generator.ChangeABC(beat.TotalPerTap.CurrentValue));
        // Both multipliers count in hundredths, hence the 10000: 200 and 150 give 200 × 150 /
        // 10000 = 3 more for a tap.
        view.SetBuyButtonText("+" + Generator.ChangeABC(beat.AllMultiple.Value * beat.TapMultiple.Value / 10000), nextPrice);
    }
}
