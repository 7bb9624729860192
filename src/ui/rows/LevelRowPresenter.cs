/*
 * Runs a row whose item is bought level by level, leaving costs, upgrades, bonuses and the offer's
 * wording to subclasses. OnCreate wires the buttons, and OnEnable subscribes to the values that
 * the row shows. A change of level, bonus or purchase state redraws everything, while a change of
 * beats only judges the price again. Subclasses that override OnCreate or OnEnable must call the
 * base, or the buttons and subscriptions are missing.
 */
using R3;
using Zindora.Core;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

/// <summary>What the rows of the DJ and the cocktails share: levels for beats, 1, 10 or 100 at a time, and a bonus every 25.</summary>
public abstract class LevelRowPresenter(UIBuyPanel row, ShopData item, ReactiveProperty<int> lv, ReactiveProperty<int> bonusCnt)
    : RowPresenter(row)
{
    /// <summary>
    /// The cost of one level as of the last Redraw, kept so that JudgePrice need not work it out at
    /// every change of beats. Whatever changes the cost must therefore lead to a Redraw.
    /// </summary>
    private BigInteger price;

    /// <summary>Whether the next level is out of reach at any price.</summary>
    protected virtual bool IsBarred => false;

    protected abstract BigInteger CostOf(int levels);

    protected abstract void Upgrade(int levels);

    protected abstract void TakeBonus();

    /// <summary>Fills the description and the buy button; the price of the next level is given.</summary>
    protected abstract void DrawOffer(string nextPrice);

    protected override void OnCreate()
    {
        view.CurrencyType = item.CurrencyType;
        view.BuyButton.OnClick(() => Buy(1)).OnClick(view.AdvancedButtonOpen);
        view.BuyButton_10.OnClick(() => Buy(10));
        view.BuyButton_100.OnClick(() => Buy(100));
        view.BonusButton.OnClick(() =>
        {
            TakeBonus();
            view.Celebrate();
            GM.Current.UIParticle.CallPresent(view.BonusButton);
        });
    }

    protected override void OnEnable()
    {
        RedrawOn(lv);
        RedrawOn(bonusCnt);
        RedrawOn(item.PurchaseState);
        // A reactive property sends its present value on subscribing; skipping it keeps the title
        // from popping each time the row is enabled.
        lv.Skip(1).WhileEnabled(this, _ => view.PopTitle());
        Data.BeatModel.Amount.Skip(1).WhileEnabled(this, _ => JudgePrice());
        // Makes up for the skipped first values and for changes that came while the row was
        // disabled.
        Redraw();
    }

    protected void RedrawOn<T>(Observable<T> value) => value.Skip(1).WhileEnabled(this, _ => Redraw());

    protected sealed override void Redraw()
    {
        var level = lv.Value;
        var prefix = level == 0 ? Texts.GetText(TextId.Wanted) : Texts.Format(TextId.Level, level);
        view.TopText.Text = $"{prefix} {Texts.GetText(item.Name).Colored(Color.White)}";
        view.ShowBonusButton(Generator.GetBonusCnt(level) > bonusCnt.Value);
        // The gauge shows progress since the last bonus level: with 25 levels to a bonus, level 30
        // fills 5 steps and level 25 none.
        view.SetGaugeBar(level % Generator.LevelsPerBonus);

        price = CostOf(1);
        DrawOffer(Generator.ChangeABC(price));
        JudgePrice();
        // Before the first level is bought, the offers of 10 and 100 are neither priced nor
        // updated.
        if (level == 0)
            return;
        var (beats, ten, hundred) = (Data.BeatModel.Amount.Value, CostOf(10), CostOf(100));
        view.SetManyBuyButton(beats >= ten, beats >= hundred, Generator.ChangeABC(ten), Generator.ChangeABC(hundred));
        view.OnGaugeBar();
    }

    private void JudgePrice() => view.SetBuyButtonInteractable(!IsBarred && Data.BeatModel.Amount.Value >= price);

    private void Buy(int levels)
    {
        // Upgrade returns nothing, so success is read from the level: a purchase that did not
        // raise it is not celebrated.
        var before = lv.Value;
        Upgrade(levels);
        view.SetAdvancedButtonCloseTime();
        if (lv.Value > before)
            view.Celebrate();
    }
}
