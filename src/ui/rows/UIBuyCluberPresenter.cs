/*
 * Shows one clubber in a recycled row and handles the invitation. Refresh stores the model,
 * subscribes to what can change its look and draws it; DisposeAll ends that binding, also when the
 * row is disabled. Redraw fills in pictures and texts, then DrawButton picks the button's state. A
 * press leads through OnBuy, with a question first if stars are to be spent, to Invite, which
 * makes the purchase and closes the menus.
 */
using R3;
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy.Clubbers;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Rows;

/// <summary>A row of the clubber list. The list recycles it, so it is bound to one clubber after another.</summary>
public sealed class UIBuyCluberPresenter(UIBuyPanel row) : RowPresenter(row)
{
    private const int InviteText = 659;
    private const int InvitedText = 660;
    private const int ClubberGoalText = 754;
    private const int ChapterText = 4400;

    /// <summary>
    /// The subscriptions to the bound clubber; null means that the row is unbound, which Refresh
    /// and Redraw both test.
    /// </summary>
    private IDisposable? binding;
    private int saleShown;

    /// <summary>
    /// Null until the first Refresh, and left pointing at the last clubber after DisposeAll, so
    /// binding tells whether the row is in use.
    /// </summary>
    public CluberModel currentModel { get; private set; } = null!;

    private bool CostsStars => currentModel is { IsCeleb: true, IsAdCeleb: false };

    private bool IsTutorialLock => GM.Current.TutorialManager.TutorialBtnSetUpCheck(currentModel);

    /// <summary>Binds the row to a clubber, unless it is bound already.</summary>
    public void Refresh(CluberModel model)
    {
        // A bound row ignores even a different model; DisposeAll must run before it can take
        // another.
        if (binding is not null)
            return;
        currentModel = model;
        Owner.Name = $"Cluber{model.ShopData.Index}";
        // Combined so that one Dispose ends all three. A celebrity is redrawn as the star total
        // changes; for others a change of beats affects only whether the button can be pressed.
        binding = Disposable.Combine(
            model.ShopData.PurchaseState.Skip(1).Subscribe(_ => Redraw()),
            model.__NEW__CurrentMissionCnt.Skip(1).Subscribe(_ => Redraw()),
            model.IsCeleb ? Data.TotalStar.Skip(1).Subscribe(_ => Redraw()) : Data.BeatModel.Amount.Skip(1).Subscribe(_ => JudgePrice()));
        Redraw();
    }

    public void DisposeAll()
    {
        binding?.Dispose();
        binding = null;
    }

    protected override void OnCreate()
    {
        view.BuyButton.OnClick(OnBuy);
        view.NoStarButton.OnClick(static () => UIController.Current.OfferStarShop(DialogBoxButtons.OKCancel));
    }

    // A premium clubber's trial may end, and its sale with it, while the list is open.
    protected override void OnUpdate()
    {
        // Redraw records the sale it drew, so a bound row is redrawn once for each change and not
        // every frame.
        if (saleShown != Data.Passive_CluberSale)
            Redraw();
    }

    protected override void OnDisable() => DisposeAll();

    protected override void Redraw()
    {
        // A change of language or sale can arrive while the row is unbound, when there may be no
        // clubber to draw.
        if (binding is null)
            return;
        var cluber = currentModel;
        var isSecret = cluber is { IsCeleb: true, IsLocked: true };
        view.CurrencyType = cluber.ShopData.CurrencyType;
        view.IconTile.Tint(cluber.IsCeleb ? Theme.Pink : Theme.Violet);
        view.IconImage.Picture = isSecret
            ? Sprites.GetSprite("main/main_vip_thum")
            : Sprites.GetCluberSprite(cluber.Chapter, cluber.ShopData.SpriteAddress);
        view.TopText.Text = Texts.GetText(cluber.ShopData.Name).Colored(NameColor);
        view.BottomText.Text = isSecret ? Goal(cluber) : Texts.GetText(cluber.ShopData.Description);
        view.BuyButtonFreeMark.IsShown = cluber is { IsAdCeleb: true, IsPurchased: false };
        saleShown = Data.Passive_CluberSale;
        // The sale applies only to guests still to be bought; 0 is passed for celebrities and for
        // those already invited.
        view.SetSale(cluber.IsPurchased || cluber.IsCeleb ? 0 : saleShown);
        DrawButton(cluber);
    }

    private static string Goal(CluberModel celeb)
    {
        var goal = celeb.__NEW__GoalMissionCnt;
        // The second line is progress against the goal: 3 of 10 reads (3/10).
        return $"{Texts.Format(celeb.IsAdCeleb ? TextId.AdsGoal : ClubberGoalText, goal)}\n({celeb.__NEW__CurrentMissionCnt.Value}/{goal})";
    }

    /// <summary>
    /// The order decides: purchased comes before all else, and a locked celebrity before the
    /// general locked case, which names a chapter instead. What reaches the last branch is an
    /// unlocked guest who is no celebrity and is paid for in beats.
    /// </summary>
    private void DrawButton(CluberModel cluber)
    {
        const int Stars = Global.CelebInviteStarPrice;
        if (cluber.IsPurchased)
            view.SetBuyButtonState(InvitedText, Icons.Music);
        else if (cluber is { IsLocked: true, IsCeleb: true })
            view.SetBuyButton(TextId.Wanted);
        else if (cluber.IsLocked)
            view.SetBuyButton(isOn: false, isLock: true, TextId.Locked, Texts.Format(ChapterText, cluber.Chapter), isCluber: true);
        else if (cluber.IsAdCeleb)
            view.SetBuyButtonCeleb(InviteText);
        else if (CostsStars)
            view.SetBuyButton(Data.TotalStar.Value >= Stars, isLock: false, InviteText, $"{Stars}", isCluber: true);
        else
            view.SetBuyButton(CanPayBeats(), isLock: false, InviteText, GM.Current.CluberController.PurchaseCostABC, isCluber: true);
    }

    private bool CanPayBeats() => !IsTutorialLock && Data.BeatModel.Amount.Value >= GM.Current.CluberController.PurchaseCost;

    /// <summary>
    /// Runs at each change of beats, so it also asks whether the clubber is for sale; enough beats
    /// alone must not enable the button.
    /// </summary>
    private void JudgePrice() => view.SetBuyButtonInteractable(currentModel.IsForSale && CanPayBeats());

    private void OnBuy()
    {
        // The row may stand for someone else by the time the question is answered.
        var cluber = currentModel;
        if (CostsStars)
            UIController.Current.AskToSpendStars(Global.CelebInviteStarPrice, () => Invite(cluber));
        else
            Invite(cluber);
    }

    private static void Invite(CluberModel cluber)
    {
        var (ui, gm) = (UIController.Current, GM.Current);
        ui.isTestFullCluber = false;
        // A refused purchase leaves the menus open and the achievement untouched.
        if (!cluber.Purchase())
            return;
        // Sets the achievement to the total number of purchased clubbers instead of adding one.
        gm.MissionManager.SetAchiCnt(AchieveType.CluberCnt, gm.CluberController.PurchasedCluberList.Count);
        ui.SetActiveInGameMenu(false);
        ui.SetActiveUpperMenu(false);
    }
}
