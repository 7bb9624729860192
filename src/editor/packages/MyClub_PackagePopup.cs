/*
 * Fills a popup with one package's furnishings and DJ entries, and lets the player try them out in
 * the club or take them. SetData has to run first, because preview, purchase and close all read
 * the type, DJ list and callback it stores. A preview shrinks the panel to nothing without hiding
 * the popup, so the popup can still hear PackagePreview_End and grow back. Taking the package goes
 * through the same close path as the close button, which keeps the callback to a single run.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Shop;
using Zindora.Ui;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Editor.Packages;

/// <summary>Shows what a package holds, tries it out on the floor, and gives it away.</summary>
public sealed class MyClub_PackagePopup() : Popup(default)
{
    private const int FirstProfileIcon = 8;
    private const float ShrinkSeconds = 0.75f;
    private const float GrowSeconds = 0.5f;

    private Image Icon = null!;
    private ScrollView ScrollRect = null!;
    private Label SumPriceText = null!;
    private MyClub_PackageType currentPackageType;
    private List<MyClub_DJModel> currentDJModelList = [];
    private Action? callback;

    /// <summary>The room as the package furnishes it. The first theme is that of a new club.</summary>
    public static Picture IconSprite(MyClub_PackageType type) => Pictures.Get($"mc_room_{(int)type + 1:00}");

    /// <param name="closed">Runs once when the popup is closed or its package taken.</param>
    public void SetData(MyClub_PackageType type, Action closed)
    {
        var data = GameData.Instance;
        (currentPackageType, callback) = (type, closed);
        (Title.Text, Icon.Picture) = (Texts.GetMCText(EditorTableText.Package + (int)type), IconSprite(type));
        // The booth differs by package, base plus type, while the track index is the same for all.
        // The booth must stay first, because the preview sends element 0 as the DJ to show. First
        // throws if the DJ list lacks either index.
        int[] boothAndTrack = [MyClub_DJModel.PackageBoothBase + (int)type, MyClub_DJModel.PackageTrack];
        currentDJModelList = [.. boothAndTrack.Select(index => data.MC_DJList.First(item => item.Index == index))];
        List<MyClub_BaseModel> contents = [.. data.MC_FieldDecoList.Where(item => item.PackageIndex == (int)type), .. currentDJModelList];

        // Fill destroys the cards already in the list, so the profile icon's card can only be
        // added after it.
        MyClub_PreviewListSlotView.Fill(ScrollRect, contents);
        MyClub_PreviewListSlotView.AddTo(ScrollRect)
            .SetData(
                UISpriteContainer.Current.GetSocialProfileIconSprite(FirstProfileIcon + (int)type), Texts.GetText(EditorText.ProfileIcon));
        // The profile icon is not in contents, so it adds nothing to the sum, and its card shows
        // no price.
        SumPriceText.Text = $"{contents.Sum(item => item.Price)}";
    }

    public void OnClick_PreviewButton()
    {
        MyClub_EditorManager.Current.OnPreviewDepth();
        EventType_MC.PackagePreview_Start.Send((int)currentPackageType);
        EventType_MC.DJ_Change.Send(currentDJModelList[0]);
        BGMController.Instance?.MyClubBGM_Refresh(MyClub_DJModel.PackageTrack);
        // Clearing the background along with the panel leaves the club in view during the preview.
        Resize(0, ShrinkSeconds, Color.Clear);
    }

    public void OnClick_CloseButton()
    {
        // The field is emptied before the call, so a second close, or one set off by the callback
        // itself, finds null and runs nothing.
        var closed = callback;
        callback = null;
        closed?.Invoke();
        Hide();
    }

    public void SuccessPurchase()
    {
        var refund = GameData.Instance.AddMyClubPackageItem(currentPackageType, selectUpdate: true);
        EventType_MC.FieldDeco_Change_End.Send();
        EventType_MC.DJ_Change_Mode_End.Send();
        BGMController.Instance?.MyClubBGM_Refresh(0);
        // Closing comes before the refund is announced, so the callback has already run when the
        // prize appears.
        OnClick_CloseButton();
        if (refund > 0)
            Prize.PayDiamonds(refund).Announce(titleText: TextId.Diamonds);
        if (GameController.UseSave)
            GameController.TrackingLogEvent($"myclub_{currentPackageType}");
        MyClub_EditorManager.SaveClub();
    }

    protected override void Build()
    {
        base.Build();
        OnClose(OnClick_CloseButton);
        Icon = Body.Plate(Theme.Rim, 8).Size(520, 288).Image().Named("Room").Size(512, 280);
        ScrollRect = Body.Scroll("Items", Axis.Horizontal, spacing: 8).Height(MyClub_PreviewListSlotView.CardHeight);
        var worth = Body.Row(12).Named("Worth");
        worth.Label(EditorText.Worth, Theme.Heading);
        SumPriceText = worth.Diamonds(32);
        var answers = Body.Answers();
        answers.Button("Preview", EditorText.Preview, Tone.Quiet).WithIcon(Icons.Eye).FillWidth().OnClick(OnClick_PreviewButton);
        answers.Button("Get", EditorText.GetFree).WithIcon(Icons.Gift).FillWidth().OnClick(SuccessPurchase);
    }

    protected override void OnEnable() => EventType_MC.PackagePreview_End.WhileEnabled(this, () => Resize(1, GrowSeconds, Theme.Dimmer));

    /// <summary>
    /// Finishing the tween leaves the panel at its target scale instead of stuck halfway.
    /// </summary>
    protected override void OnDisable() => Panel.Owner.CompleteTweens();

    private void Resize(float scale, float seconds, Color background)
    {
        // An unfinished resize would go on writing the scale against the new one. The new tween
        // starts from the scale reached so far, so an interrupted one continues without a jump.
        Panel.Owner.KillTweens();
        // The ease overshoots, which would turn a vanishing panel inside out.
        var from = Panel.Owner.LocalScale.X;
        Panel.Owner.TweenValue(() => from, size => Panel.Scaled(Math.Max(size, 0)), scale, seconds).Eased(Ease.OutBack);
        Color = background;
    }
}
