using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Ui.Effects;
using Zindora.Ui.Kit;

namespace Zindora.Ui.Dialogs;

/// <summary>Asks whether to skip the tutorial. No sparks fly over it meanwhile.</summary>
public sealed class Popup_Skip() : Dialog(TitleText)
{
    private const int TitleText = 4020;
    private const int QuestionText = 4021;

    public void SetData(Action<DialogBoxResult> result) => callback = result;

    protected override void Build()
    {
        base.Build();
        Body.Showpiece(Icons.Skip, 112);
        Body.Paragraph(QuestionText);
        var answers = Body.Answers();
        answers.Button("No", TextId.No, Tone.Quiet).OnClick(() => OnClick_Button(DialogBoxResult.No));
        answers.Button("Yes", TextId.Yes).OnClick(() => OnClick_Button(DialogBoxResult.Yes));

        // The tutorial holds the back key back, but saying no to skipping it can lead nowhere it should not.
        this.OnBack(OnClick_XButton);
    }

    protected override void OnEnable() => UIParticleManager.Instance?.IsSeen = false;

    protected override void OnDisable() => UIParticleManager.Instance?.IsSeen = true;
}
