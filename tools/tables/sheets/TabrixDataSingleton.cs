using Zindora.ZoLibs;

namespace Datrove;

/// <summary>The base of a sheet document of which the scene has one.</summary>
public abstract class TabrixDataSingleton<T> : TabrixData where T : TabrixDataSingleton<T>
{
    public static T? instance => SceneInstance<T>.Find(found => found.Init());

    protected virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        if (SceneInstance<T>.Claim((T)this))
            Init();
    }
}
