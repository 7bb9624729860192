using Zindora.Art;
using Zindora.Core.Device;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Shop;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Dialogs;

/// <summary>Asks for a review, and pays for it in stars. Putting it off is no answer, so the caller asks again another time.</summary>
public sealed class Popup_Review() : Dialog(TitleText)
{
    private const int RequestText = 568;
    private const int ThanksTitleText = 569;
    private const int ThanksText = 570;
    private const int TitleText = 4012;
    private const int ReviewText = 4013;
    private const int LaterText = 4014;
    private const int NeverText = 4015;

    private Label descriptionText = null!;
    private int rewardStar;

    public void OnDialogBox(int rewardStar, Action<DialogBoxResult>? result)
    {
        (this.rewardStar, callback) = (rewardStar, result);
        descriptionText.Says(RequestText, rewardStar);
    }

    public void OnClick_YesBtn()
    {
        Links.Open(Links.StorePage);
        UIController.Current.Tell(ThanksTitleText, Texts.Format(ThanksText, rewardStar), DialogPicture.At(DialogPicture.Stars));

        // The answer goes in with the stars, so that the caller's note that it was answered reaches the disk with them.
        Prize.Pay(() =>
        {
            GameData.Instance.AddNormalStar(rewardStar);
            OnClick_Button(DialogBoxResult.Yes);
        });
    }

    public void OnClick_NoBtn() => OnClick_Button(DialogBoxResult.No);

    public void OnClick_LaterBtn() => Hide();

    public override void OnClick_XButton() => OnClick_LaterBtn();

    protected override void Build()
    {
        base.Build();
        var stars = Body.Row(2).Named("Stars").Height(112);
        foreach (var size in (float[])[64, 84, 108, 84, 64])
            stars.Icon(Icons.Star, size);
        descriptionText = Body.Paragraph();
        Body.Answers().Button("Yes", ReviewText).Width(460).OnClick(OnClick_YesBtn);
        var others = Body.Row(20);
        others.Button("No", NeverText, Tone.Quiet).Height(68).OnClick(OnClick_NoBtn).Caption.FontSize(24);
        others.Button("Later", LaterText, Tone.Quiet).Height(68).OnClick(OnClick_LaterBtn).Caption.FontSize(24);
    }
}
