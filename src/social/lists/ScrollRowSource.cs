using Zindora.Economy;
using Zindora.Social.Models;
using Zindora.Social.Ranking;
using Zindora.Ui.Kit;

namespace Zindora.Social.Lists;

/// <summary>The presenter of a recycled row: it is given one model after another.</summary>
public interface ISlotPresenter<in TModel>
{
    void Refresh(TModel model);
}

/// <summary>Makes the recycling lists, each bound to one list of the cache. A row's object is named after its player's tag.</summary>
public static class ScrollRowSource
{
    private const float FriendRow = 108;
    private const float HistoryRow = 104;
    private const float Spacing = 8;

    private static SocialData Cache => GameData.Instance.SocialData;

    /// <param name="canUnfollow">Whether its rows offer to stop following.</param>
    public static RecyclingList Following(Widget page, bool canUnfollow) => Add(page, "Following", FriendRow, () => Cache.FollowingModels,
        () => new SocialSlotView(), view => new FollowingSlotPresenter(view, canUnfollow));

    public static RecyclingList Recommend(Widget page) => Add(page, "Recommend", FriendRow, () => Cache.RecommendModels,
        () => new SocialSlotView(), view => new RecommendSlotPresenter(view));

    public static RecyclingList History(Widget page) =>
        Add(page, "History", HistoryRow, () => Cache.HistoryModels, () => new HistorySlotView(), view => new HistorySlotPresenter(view));

    public static RecyclingList GlobalRank(Widget page) => Rank(page, "GlobalRank", () => Cache.GlobalRankingModels);

    public static RecyclingList LocalRank(Widget page) => Rank(page, "LocalRank", () => Cache.LocalRankingModels);

    /// <summary>Shows a list of the cache from its first row, or the sign if it is empty.</summary>
    public static void Refill<TModel>(this RecyclingList list, List<TModel>? models, Widget emptySign)
    {
        list.TotalCount = models?.Count ?? 0;
        list.RefillCells();
        emptySign.IsShown = list.TotalCount == 0;
    }

    private static RecyclingList Rank(Widget page, string name, Func<List<GameRankigModel>?> models) =>
        Add(page, name, RankSlotView.RowHeight, models, () => new RankSlotView(), view => new RankSlotPresenter(view));

    private static RecyclingList Add<TView, TModel>(
        Widget page, string name, float rowHeight, Func<List<TModel>?> models, Func<TView> newView, Func<TView, Component> newPresenter)
        where TView : Widget
        where TModel : SocialBaseModel
    {
        var rows = new RowSource<TView>(content => content.Add("Row", newView()).With(view => view.With(newPresenter(view))), Bind);
        return page.List($"{name}List", rowHeight, rows, Spacing).With(list => list.Content.Named($"{name}Content"));

        void Bind(TView view, int index)
        {
            // A late reply to another screen may have shortened the list.
            if (models()?.ElementAtOrDefault(index) is { } model)
                view.Named(model.Tag).Owner.Require<ISlotPresenter<TModel>>().Refresh(model);
            else
                view.Hide();
        }
    }
}
