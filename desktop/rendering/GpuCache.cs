namespace Zindora.Desktop.Rendering;

/// <summary>What has been uploaded, by what it was made from. Whatever goes unused for long is given back.</summary>
internal sealed class GpuCache<TSource, TUploaded>(Func<TSource, TUploaded> upload) where TSource : class where TUploaded : IDisposable
{
    private readonly Dictionary<TSource, TUploaded> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<TSource> used = new(ReferenceEqualityComparer.Instance);

    public TUploaded this[TSource source]
    {
        get
        {
            used.Add(source);
            if (!uploaded.TryGetValue(source, out var result))
                uploaded[source] = result = upload(source);
            return result;
        }
    }

    /// <summary>Frees all that was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, result) in uploaded)
        {
            if (!used.Contains(source) && uploaded.Remove(source))
                result.Dispose();
        }
        used.Clear();
    }
}
