/*
 * Binds a recycled row to a recommended player; both click handlers read the model at the click. A
 * follow request carries a callback that has the active popup note the player and update both
 * lists.
 */
using Zindora.Social.Models;

namespace Zindora.Social.Lists;

/// <summary>A row of the recommendations.</summary>
public sealed class RecommendSlotPresenter(SocialSlotView view) : Component, ISlotPresenter<SocialFriendModel>
{
    private SocialFriendModel model = null!;

    public void Refresh(SocialFriendModel model) => view.SetDefaultData(this.model = model);

    protected override void OnCreate()
    {
        // The view is shared with the followed players' list and lays this button out hidden.
        view.OnAddButton();
        view.AddButton.OnClick(() => Follow(model));
        view.VisitButton.OnClick(() => SocialPopup.Active?.GoToVisitScene(model, isFollower: false));
    }

    private static void Follow(SocialFriendModel player) =>
        Following.Request(player.Tag, () => SocialPopup.Active?.RemoveRecommendModel(player));
}
