namespace Zindora.Core.Tables;

/// <summary>The rows of one table, by key and in the order of its file.</summary>
public sealed class TableContainer<T> where T : class
{
    private readonly Dictionary<int, T> containerDictionary;
    private readonly List<T> containerList;

    public TableContainer(string fileName)
    {
        containerDictionary = FileManager.LoadTable<T>(fileName);
        containerList = MakeList();
    }

    public int Count => containerDictionary.Count;

    /// <summary>A row that the game cannot do without: throws when it is missing.</summary>
    public T this[int index] => containerDictionary.GetValueOrDefault(index) ?? throw new KeyNotFoundException(NoData(index));

    /// <summary>The row, or null and a logged error.</summary>
    public T? GetData(int index)
    {
        if (!containerDictionary.TryGetValue(index, out var row))
            Log.Error(NoData(index));
        return row;
    }

    public T? Find(Predicate<T> match) => containerList.Find(match);

    public IReadOnlyList<T> GetList() => containerList;

    public IEnumerator<KeyValuePair<int, T>> GetEnumerator() => containerDictionary.GetEnumerator();

    private List<T> MakeList() => [.. containerDictionary.Values];

    private static string NoData(int index) => $"{typeof(T).Name} No Data : {index}";
}
