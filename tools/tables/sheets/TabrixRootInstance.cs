using Zindora.ZoLibs;

namespace Datrove;

/// <summary>Beside a sheet root, keeps every document that the root has loaded, by id and across scenes.</summary>
public sealed class TabrixRootInstance : zoMonoSingleton<TabrixRootInstance>
{
    private readonly zoHashtable allData = [];

    public void addData(string? tabrixId, TabrixData? data)
    {
        if (data is null || string.IsNullOrEmpty(tabrixId))
            return;
        allData.add(tabrixId, data);
        Log.Warning(tabrixId);
    }

    public TabrixData? getData(string? tabrixId) => allData.get<TabrixData>(tabrixId);

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
