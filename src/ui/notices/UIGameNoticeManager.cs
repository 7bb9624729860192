using Zindora.Core;
using Zindora.Core.Events;

namespace Zindora.Ui.Notices;

/// <summary>Shows notices on a fixed number of strips: plain ones that pass, and countdowns that stay as long as their effect.</summary>
public sealed class UIGameNoticeManager(Widget ContentsTarget) : SceneSingleton<UIGameNoticeManager>
{
    public const float StandardCloseTime = 6;

    private readonly List<UIGameNotice> NoticePooling = [];
    private UIGameNotice? uniqueNotice;

    private UIGameNotice? Free => NoticePooling.Find(strip => !strip.IsShown);

    public void Init()
    {
        for (var i = 0; i < Global.MaxUIGameNoticeCnt; i++)
            NoticePooling.Add(ContentsTarget.AddHidden("Common", new UIGameNotice()));
        uniqueNotice = ContentsTarget.AddHidden("Unique", new UIGameNotice());

        var uiNoticeCanvas = ContentsTarget.Canvas!;
        Interlude.Edit.WhileAlive(this, isOn => uiNoticeCanvas.Enabled = !isOn);
    }

    /// <summary>A notice that closes after <see cref="StandardCloseTime"/>.</summary>
    public UIGameNotice? ShowMessage(Picture? sprite, string msg, LocalizeCallback? LocalizeCallback = null, int LocalIndex = -1)
    {
        var strip = Free ?? uniqueNotice;
        strip?.ShowNotice(sprite, msg, isNotFade: false, StandardCloseTime, LocalizeCallback, LocalIndex, isVisible: true);
        return strip;
    }

    /// <summary>A notice that stays until a time on the wall clock. The same message with the same icon is updated in place.</summary>
    /// <param name="isVisible">Whether the time left is shown.</param>
    public UIGameNotice? ShowMessage(
        Picture? sprite, string msg, double endtime, LocalizeCallback? LocalizeCallback = null, int LocalIndex = -1, bool isVisible = true)
    {
        var strip = NoticePooling.Find(open => open.IsShown && open.isContainString(msg) && open.Icon == sprite)
            ?? Free
            ?? NoticePooling.MinBy(open => open.Owner.SiblingIndex);
        strip?.ShowNotice(sprite, msg, isNotFade: true, endtime, LocalizeCallback, LocalIndex, isVisible);
        return strip;
    }

    /// <summary>Closes the first open notice whose message contains a text.</summary>
    public void CancelNotice(string msg, bool isNoAnimation) =>
        NoticePooling.Find(strip => strip.IsShown && strip.isContainString(msg))?.ForceClose(isNoAnimation);

    public void CancelNotice(int index, bool isNoAnimation) => NoticePooling[index].ForceClose(isNoAnimation);
}
