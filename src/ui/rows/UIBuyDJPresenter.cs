using Zindora.Core;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Ui.Kit;
using Zindora.Ui.Notices;

namespace Zindora.Ui.Rows;

/// <summary>The DJ's row: each level makes a tap worth more.</summary>
public sealed class UIBuyDJPresenter(UIBuyPanel row, Skill_DJ model) : LevelRowPresenter(row, model.ShopData, model.Lv, model.BonusCnt)
{
    private const int PerTapText = 40;
    private const int BonusPercent = 200;

    protected override void OnCreate()
    {
        base.OnCreate();
        var slot = Sprites.GetDJLvSlotSprite();
        view.AnimationLayer.Tint(Color.Lerp(Theme.Row, slot, 0.16f)).Highlight = slot.WithAlpha(0.6f);
        view.IconTile.Tint(slot);
        view.IconImage.Picture = Sprites.GetClubMenuSpriteAtlas().GetSprite(model.ShopData.SpriteAddress);
        view.SetDescriptionImage(Sprites.GetSprite("main/main_lmusicnote_icon"));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RedrawOn(Data.BeatModel.TotalPerTap);
        GM.Current.TutorialManager.SetTargetDj(model, view);
    }

    protected override BigInteger CostOf(int levels) => model.GetBigUpgradeCost(levels);

    protected override void Upgrade(int levels) => model.Upgrade(levels);

    protected override void TakeBonus()
    {
        Notice.Toast(view.IconImage.Picture, static () => Texts.Format(TextId.BoostByPercent, BonusPercent), TextId.BoostByPercent);
        model.BonusUpgrade();
        SoundManager.Instance?.Play(SoundId.Bonus);
    }

    protected override void DrawOffer(string nextPrice)
    {
        var beat = Data.BeatModel;
        view.BottomText.Text = Texts.Format(PerTapText, Generator.ChangeABC(beat.TotalPerTap.CurrentValue));
        view.SetBuyButtonText("+" + Generator.ChangeABC(beat.AllMultiple.Value * beat.TapMultiple.Value / 10000), nextPrice);
    }
}
