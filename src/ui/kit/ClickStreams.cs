using R3;

namespace Zindora.Ui.Kit;

/// <summary>A button's clicks as a stream, for a listener that ends before the button does.</summary>
public static class ClickStreams
{
    public static Observable<Unit> Clicks(this Button button) =>
        Observable.Create<Unit, Button>(button, static (observer, button) =>
        {
            Action listener = () => observer.OnNext(Unit.Default);
            button.Clicked += listener;
            return Disposable.Create(() => button.Clicked -= listener);
        });
}
