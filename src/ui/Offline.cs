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
    private const float CoverIconSide = 48;

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Hides it when the connection is lost while it is shown.</summary>
        public T ClosesWhenOffline() => widget.With(new Watcher(isOnline =>
        {
            if (!isOnline)
                widget.Hide();
        }, tellsOnShowing: false));

        /// <summary>
        /// Lays a cover over a control while offline. Its icon takes the place of the control's own, or of <paramref name="over"/>,
        /// so that it stays clear of the words.
        /// </summary>
        public T OfflineCover(int radius = Theme.ButtonRadius, Widget? over = null) => widget.Covered(radius, cover =>
        {
            var icon = cover.Icon(Icons.Offline, CoverIconSide);
            if ((over ?? (widget as ThickButton)?.Icon) is { } own)
                cover.With(new StandingIn(icon, own));
        });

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

    /// <summary>Keeps the offline icon over the control's own icon while that is shown, and in the middle otherwise.</summary>
    private sealed class StandingIn(Widget icon, Widget own) : Component
    {
        protected override void OnLateUpdate()
        {
            var isThere = own.Owner.IsVisible;
            if ((isThere ? Math.Min(CoverIconSide, own.Size.X) : CoverIconSide) is var side && side != icon.Size.X)
                icon.Size(side);
            if (!isThere)
            {
                icon.Position = Vector2.Zero;
                return;
            }
            var box = own.ViewRect;
            icon.MoveToView(new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2));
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
