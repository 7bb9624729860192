/*
 * Binds a recycled history row to the model it was last given. The history refresh event runs
 * Refresh again on that model, so the follow button goes once its player is in the followed list.
 */
using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Social.Models;

namespace Zindora.Social.Lists;

/// <summary>Fills a history row, and offers to follow its player unless that is done already.</summary>
public sealed class HistorySlotPresenter(HistorySlotView view) : Component, ISlotPresenter<SocialHistoryModel>
{
    private SocialHistoryModel? model;

    public void Refresh(SocialHistoryModel model)
    {
        view.SetDefaultData(this.model = model);
        view.AddButton.IsShown = !GameData.Instance.SocialData.Follows(model.Tag);
    }

    /// <summary>
    /// Registered once, it reads the field at the click, so a recycled row follows whoever it shows
    /// then.
    /// </summary>
    protected override void OnCreate() => view.AddButton.OnClick(() => Follow(model!.Tag));

    protected override void OnEnable() => EventType_UI.HistoryRefresh.WhileEnabled(this, () =>
    {
        if (model is not null)
            Refresh(model);
    });

    private static void Follow(string tag) => Following.Request(tag, () => SocialPopup.Active?.RemoveRecommendModel(tag));
}
