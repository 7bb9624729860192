/*
 * Shows a granted premium clubber and hands them to the field when the player presses OK. SetData
 * keeps the model for that later step, so it must be called before the button can be used.
 */
using Zindora.Core;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Shop.Premium;
using Zindora.Ui.Animations;
using Zindora.Ui.Common;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Announcements;

/// <summary>Presents a premium clubber who has just been granted, then sends them onto the floor.</summary>
public sealed class Popup_AfterBuyIAPCluber() : Announcement(TextId.Purchased)
{
    private const int BringInText = 4038;

    private Image icon = null!;
    private Label nameText = null!;
    private IAPCluberModel targetModel = null!;

    public void SetData(IAPCluberModel model)
    {
        targetModel = model;
        nameText.Says(model.ShopData.Name);
        // Premium clubbers' pictures are asked for under chapter 0, whatever chapter the player is
        // in.
        icon.Picture = UISpriteContainer.Current.GetCluberSprite(chapter: 0, model.ShopData.SpriteAddress);
    }

    public void OnClick_OkButton()
    {
        var ui = UIController.Current;
        Hide();
        // Set, and both menus switched off, before the field controller takes over with the
        // clubber.
        ui.IsNewIAPCluber = true;
        ui.SetActiveInGameMenu(false);
        ui.SetActiveUpperMenu(false);
        GM.Current.FieldController.AfterBuyIAPFieldCluber(targetModel);
    }

    protected override void Build()
    {
        base.Build();
        this.With(new UIDontBackBtn());
        icon = Body.Portrait(PortraitSide);
        // Rocks the portrait's parent, so whatever else sits in it moves along with the picture.
        icon.Parent!.With(new TestTween());
        nameText = Headline();
        Body.Answers().Button("OK", BringInText).Width(340).OnClick(OnClick_OkButton);
    }

    protected override void OnEnable()
    {
        SoundManager.Instance?.Play(SoundId.Unlock);
        Confetti.Play();
    }
}
