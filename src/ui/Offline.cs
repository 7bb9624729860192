using R3;
using Zindora.Art;
using Zindora.Core.Device;
using Zindora.Ui.Kit;

namespace Zindora.Ui;

/// <summary>What becomes of the things that need the server while it cannot be reached.</summary>
public static class Offline
{
    private const int NoConnectionText = 4000;
    private const int ComesBackText = 4001;

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Hides it when the connection is lost while it is shown.</summary>
        public T ClosesWhenOffline() => widget.With(new Watcher(isOnline =>
        {
            if (!isOnline)
                widget.Hide();
        }, tellsOnShowing: false));

        /// <summary>Lays a cover over a control while offline; its icon sits so far above the middle, clear of a label below.</summary>
        public T OfflineCover(int radius = Theme.ButtonRadius, float iconLift = 0) =>
            widget.Covered(radius, cover => cover.Icon(Icons.Offline, 48).CentreY(iconLift));

        /// <summary>Lays a cover that explains itself over a whole page while offline.</summary>
        public T OfflinePageCover() => widget.Covered(Theme.CardRadius, cover =>
        {
            var words = cover.Column(Theme.Spacing).FillWidth(Theme.Margin);
            words.Icon(Icons.Offline, 112);
            words.Label(NoConnectionText, Theme.Heading);
            words.Label(ComesBackText, Theme.Quiet).FillWidth();
        });

        private T Covered(int radius, Action<Widget> fill)
        {
            var cover = widget.Plate(Theme.Well.WithAlpha(0.88f), radius).Named("OfflineCover").Floating().Blocking().Hidden().With(fill);
            return widget.With(new Watcher(isOnline =>
            {
                cover.IsShown = !isOnline;
                cover.Owner.SiblingIndex = int.MaxValue;
            }, tellsOnShowing: true));
        }
    }

    private sealed class Watcher(Action<bool> react, bool tellsOnShowing) : Component
    {
        protected override void OnEnable()
        {
            if (NetworkStateChecker.Instance?.InternetReachable is { } reachable)
                (tellsOnShowing ? reachable : reachable.Skip(1)).WhileEnabled(this, react);
        }
    }
}
