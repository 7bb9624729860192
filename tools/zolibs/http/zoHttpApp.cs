namespace Zindora.ZoLibs.Http;

/// <summary>Holds the time-out of the server calls around it and finds them by name.</summary>
public class zoHttpApp : Component
{
    public const float DefaultTimeOut = 30;

    public float timeOut { get; set; } = DefaultTimeOut;

    public static T? getInstance<T>(SceneObject root, string? name) where T : zoHttpSvrBase =>
        string.IsNullOrEmpty(name) ? null : SceneSearch.Below<T>(root).FirstOrDefault(call => call.uniqueName == name);

    public T? getInstance<T>(string? name) where T : zoHttpSvrBase => getInstance<T>(Owner, name);

    public zoHttpSvrBase? getInstance(string? name) => getInstance<zoHttpSvrBase>(name);
}
