using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Dialogs;

/// <summary>Explains why photo mode is about to ask for storage. It has one answer, however it is dismissed.</summary>
public sealed class Popup_Permission() : Dialog(TitleText)
{
    private const int TitleText = 4019;
    private const int ReasonText = 650;

    public void OnDialogBox(Action<DialogBoxResult>? result) => callback = result;

    public void OnClick_YesBtn() => OnClick_Button(DialogBoxResult.OK);

    public override void OnClick_XButton() => OnClick_YesBtn();

    protected override void Build()
    {
        base.Build();
        Body.Showpiece(Icons.Photo, 128);
        Body.Paragraph(ReasonText);
        Body.Answers().Button("OK", TextId.OK).OnClick(OnClick_YesBtn);
    }
}
