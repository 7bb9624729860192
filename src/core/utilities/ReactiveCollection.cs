using System.Collections.ObjectModel;
using System.Collections.Specialized;
using R3;

namespace Zindora.Core.Utilities;

/// <summary>A list whose size can be subscribed to.</summary>
public sealed class ReactiveCollection<T> : ObservableCollection<T>
{
    private readonly ReactiveProperty<int> size = new(0);

    /// <summary>Delivers each new count; the current one too when asked.</summary>
    public Observable<int> ObserveCountChanged(bool notifyCurrentCount = false) => notifyCurrentCount ? size : size.Skip(1);

    protected override void OnCollectionChanged(NotifyCollectionChangedEventArgs e)
    {
        base.OnCollectionChanged(e);
        size.Value = Count;
    }
}
