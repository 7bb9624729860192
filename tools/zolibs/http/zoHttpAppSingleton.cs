namespace Zindora.ZoLibs.Http;

/// <summary>The base of an application component of which the scene has one.</summary>
public abstract class zoHttpAppSingleton<T> : zoHttpApp where T : zoHttpAppSingleton<T>
{
    public static T? instance => SceneInstance<T>.Find(found =>
    {
        found.Owner.KeepAcrossScenes();
        found.Init();
    });

    protected virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        if (SceneInstance<T>.Claim((T)this))
            Init();
    }
}
