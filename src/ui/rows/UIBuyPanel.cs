using R3;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

/// <summary>One row of a buy list. It has no rules: a presenter on the same object says what it shows.</summary>
public sealed partial class UIBuyPanel : Widget
{
    private const double SideButtonsOutSeconds = 1.5;
    private const float DrawerSeconds = 0.2f;

    private Routine? closing;
    private ListTitles? listSizes;

    /// <summary>Whether the ×10 and ×100 buttons are out.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// Beats and stars bring their icon; a row with another currency sets or hides the icon itself. The ad buttons of one list
    /// say what they add at one size.
    /// </summary>
    public CurrencyType CurrencyType
    {
        get;
        set
        {
            field = value;
            if (value is CurrencyType.Beat or CurrencyType.Star)
                BuyButtonCurrenyImage.Picture = UISpriteContainer.Current.GetCurrencySprite(value);
            BuyButtonTopText.SizeGroup = value == CurrencyType.Ads ? listSizes?.AdCaptions : null;
        }
    }

    /// <summary>Adds a row to a list, in which every row's title stands at the size that the longest fits at.</summary>
    public static UIBuyPanel AddTo(Widget list, string name)
    {
        var row = list.Add(name, new UIBuyPanel());
        row.listSizes = list.Owner.Get<ListTitles>() ?? list.Owner.Add(new ListTitles());
        row.TopText.SizeGroup = row.listSizes.Sizes;
        return row;
    }

    public Observable<Unit> OnBuyButtonClicked => BuyButton.Clicks();
    public Observable<Unit> OnBuyButton_10_Clicked => BuyButton_10.Clicks();
    public Observable<Unit> OnBuyButton_100_Clicked => BuyButton_100.Clicks();
    public Observable<Unit> OnBonusButtonClicked => BonusButton.Clicks();
    public Observable<Unit> OnNoStarButtonClicked => NoStarButton.Clicks();

    /// <summary>Gives the buy button its two-line face, an action over a price.</summary>
    public void SetDefaultSetting()
    {
        ShowState(false);
        ShowCentreFace(false);
        BuyButtonBottomText.Show();
    }

    public void SetBuyButtonInteractable(bool isOn) => BuyButton.Interactable = isOn;

    /// <summary>An empty text leaves its line as it is.</summary>
    public void SetBuyButtonText(string? strTop, string? strBottom)
    {
        if (!string.IsNullOrEmpty(strTop))
            BuyButtonTopText.Says(strTop);
        if (!string.IsNullOrEmpty(strBottom))
            BuyButtonBottomText.Says(strBottom);
    }

    /// <summary>The price face, from texts or text ids.</summary>
    public void SetShopBuyButton(bool isOn, Words strTop, Words strBottom)
    {
        NoStarButton.IsShown = CurrencyType == CurrencyType.Star && !isOn;
        SetBuyButtonInteractable(isOn);
        SetDefaultSetting();
        BuyButtonTopText.Says(strTop);
        BuyButtonBottomText.Says(strBottom);
    }

    /// <summary>The price face of something that may be locked. Clubbers keep their colours even then.</summary>
    public void SetBuyButton(bool isOn, bool isLock, Words strTop, Words strBottom, bool isCluber = false)
    {
        SetShopBuyButton(isOn, strTop, strBottom);
        NoStarButton.IsShown &= !isLock;
        BuyButtonCurrenyImage.IsShown = !isLock;
        if (!isCluber)
            IconTile.IsGrey = isLock;
    }

    /// <summary>One line on a button that cannot be pressed: sold out, locked, highest level.</summary>
    public void SetBuyButton(Words strCenter)
    {
        SetBuyButtonCeleb(strCenter);
        SetBuyButtonInteractable(false);
    }

    /// <summary>One line on a button that can be pressed: something free.</summary>
    public void SetBuyButtonCeleb(Words strCenter)
    {
        SetBuyButtonInteractable(true);
        NoStarButton.Hide();
        ShowState(false);
        ShowCentreFace(true);
        BuyButtonCenterText.Says(strCenter);
    }

    /// <summary>The one-line face of something that is done, shown as how it stands rather than as a button that does nothing.</summary>
    public void SetBuyButtonState(Words strCenter, Picture picture)
    {
        SetBuyButton(strCenter);
        stateIcon.Picture = picture;
        stateText.Says(strCenter);
        ShowState(true);
    }

    /// <summary>Shows the bonus button at the end of the gauge, and draws the lines beside it in to make room.</summary>
    public void ShowBonusButton(bool isOn)
    {
        if (BonusButton.Owner.IsShown == isOn)
            return;
        BonusButton.IsShown = isOn;
        var room = isOn ? BonusRoom : 0;
        effect.FillWidth(0, room);
        LvGaugeBar.FillWidth(0, GaugeEnd + room);
    }

    public void SetManyBuyButton(bool X10isOn, bool X100isOn, string X10cost, string X100cost)
    {
        BuyButton_10.Offer(X10isOn, X10cost);
        BuyButton_100.Offer(X100isOn, X100cost);
    }

    public void SetIconGray(bool isLock)
    {
        IconTile.IsGrey = isLock;
        BuyButtonCurrenyImage.IsShown = !isLock;
    }

    /// <summary>For a button with neither an action nor a price: a picture over its lower line.</summary>
    public void ShowButtonIcon(Picture picture)
    {
        BuyButtonCurrenyImage.Hide();
        buttonIcon.Picture = picture;
    }

    public void SetDescriptionImage(Picture? picture)
    {
        DescriptionImage.Picture = picture;
        DescriptionImage.IsShown = picture is not null;
    }

    /// <summary>Shows the percentage off, or no mark for 0.</summary>
    public void SetSale(int percent)
    {
        BuyButtonSaleMark.IsShown = percent > 0;
        BuyButtonSaleText.Text = $"-{percent}%";
    }

    public void OnGaugeBar() => LvGaugeBar.Show();

    /// <summary>Fills the gauge by the levels gained towards the next bonus.</summary>
    public void SetGaugeBar(int value)
    {
        LvGaugeBar.Fill = (float)value / Generator.LevelsPerBonus;
        shineEffect.StartShineEffect();
    }

    public void AdvancedButtonOpen() => SlideSideButtons(true);

    public void AdvancedButtonClose() => SlideSideButtons(false);

    /// <summary>Keeps the side buttons out for a moment longer.</summary>
    public void SetAdvancedButtonCloseTime()
    {
        closing?.Stop();
        closing = Schedule(SideButtonsOutSeconds, AdvancedButtonClose);
    }

    /// <summary>The answer to a purchase: the picture pops, and it and the price sparkle.</summary>
    public void Celebrate()
    {
        IconTile.Owner.KillTweens();
        IconTile.Scaled(1.2f).TweenScale(1, 0.45f).Eased(Ease.OutElastic);
        iconSparkles.Play();
        buttonSparkles.Play();
    }

    /// <summary>Swells the title for a moment, as its level changes.</summary>
    public void PopTitle()
    {
        TopText.Owner.KillTweens();
        TopText.Scaled(1).TweenScale(1.2f, 0.1f).BackAndForth(2);
    }

    protected override void OnDisable()
    {
        IsOpen = false;
        BuyButton_10.PutAway();
        BuyButton_100.PutAway();
        Owner.KillTweens();
        this.Height(RowHeight);
    }

    private sealed class ListTitles : Component
    {
        public SizeGroup Sizes { get; } = new();
        public SizeGroup AdCaptions { get; } = new();
    }

    private void ShowState(bool isState)
    {
        StateTag.IsShown = isState;
        BuyButton.IsShown = !isState;
    }

    private void ShowCentreFace(bool isCentre)
    {
        BuyButtonCenterText.IsShown = isCentre;
        BuyButtonTopText.IsShown = BuyButtonBottomGroup.IsShown = !isCentre;
    }

    private void SlideSideButtons(bool isOut)
    {
        if (IsOpen == isOut)
            return;
        IsOpen = isOut;
        BuyButton_10.Slide(isOut);
        BuyButton_100.Slide(isOut);
        Owner.KillTweens();
        Owner.TweenValue(() => Size.Y, height => this.Height(height), RowHeight + (isOut ? DrawerHeight : 0), DrawerSeconds)
            .Eased(isOut ? Ease.OutQuad : Ease.InQuad);
    }
}
