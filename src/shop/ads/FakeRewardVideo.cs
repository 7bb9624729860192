using Zindora.Art;
using Zindora.Core.Text;
using Zindora.Ui.Common;
using Zindora.Ui.Dialogs;
using Zindora.Ui.Kit;

namespace Zindora.Shop.Ads;

/// <summary>What the special builds show in place of a rewarded video. Closing it earns the reward.</summary>
public sealed class FakeRewardVideo() : Dialog(TextId.Reward)
{
    private const int NoAdText = 4604;

    public void SetCallback(Action closed) => callback = _ => closed();

    protected override void Build()
    {
        base.Build();
        this.With(new UIDontBackBtn());
        Body.Showpiece(Icons.Ad, Prize.PictureSide, hasRays: true);
        Body.Paragraph(NoAdText);
        Body.Answers().Button("OK", TextId.OK).OnClick(OnClick_XButton);
    }
}
