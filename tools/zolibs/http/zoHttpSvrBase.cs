namespace Zindora.ZoLibs.Http;

/// <summary>
/// Describes one server call and hands its results to named callbacks and events. A subclass supplies address and parameters.
/// </summary>
public class zoHttpSvrBase : Component
{
    private const float ShortestTimeOut = 1;

    public delegate void onHttpFail(string message);

    public event onHttpFail? eHttpFail;

    public string? uniqueName { get; set; }

    public bool enableUniqueName { get; protected set; } = true;

    public zoDelegate successDelegate { get; } = new();

    public zoDelegate failDelegate { get; } = new();

    public void setSuccessDelegate(Component? target, string? method) => successDelegate.setDelegate(target, method);

    public void setFailDelegate(Component? target, string? method) => failDelegate.setDelegate(target, method);

    public virtual bool request() => request<zoHttpJson>(autoDetach: false);

    public void createMethodParameters()
    {
        successDelegate.createMethodParamType();
        failDelegate.createMethodParamType();
        createSuccessMethodParamters();
        createFailMethodParameters();
    }

    protected bool request<T>(bool autoDetach) where T : zoHttpRequest, new()
    {
        var obj = createHttpObject<T>(autoDetach);
        var started = request(obj);
        // A request that never started has no result to remove it.
        if (!started)
            obj.detachHttpObject();
        return started;
    }

    /// <summary>Fills the request and starts it with <see cref="execute"/>.</summary>
    protected virtual bool request(zoHttpRequest obj) => false;

    protected virtual bool execute(zoHttpRequest? obj, string? subUrl)
    {
        if (obj is null)
            return false;
        obj.mainUrl = getMainUrl();
        obj.subUrl = subUrl;
        return obj.request();
    }

    protected virtual string? getMainUrl() => null;

    protected virtual string getHttpObjectName() => string.IsNullOrEmpty(uniqueName) ? "none" : uniqueName;

    protected virtual void initialize()
    {
    }

    protected virtual void onSuccessHttp(object? data)
    {
    }

    protected virtual void onFailHttp(eHttpError error, string? message)
    {
        var text = CallFailDelegate(error, message);
        eHttpFail?.Invoke(text);
    }

    protected virtual void createSuccessMethodParamters()
    {
    }

    protected virtual void createFailMethodParameters() => failDelegate.updateDelegateParameter<onHttpFail>();

    /// <summary>Fires the named fail callback and gives the text it was handed.</summary>
    protected string CallFailDelegate(eHttpError error, string? message)
    {
        var text = zoHttpConstans.makeErrorMessage(error, message);
        failDelegate.createDelegate<onHttpFail>()?.Invoke(text);
        return text;
    }

    protected override void OnCreate() => initialize();

    private T createHttpObject<T>(bool autoDetach) where T : zoHttpRequest, new()
    {
        // The top of its own hierarchy, which is just below the scene.
        var root = Owner;
        while (root.Parent is { Parent: not null } parent)
            root = parent;
        var timeOut = SceneSearch.Below<zoHttpApp>(root).FirstOrDefault()?.timeOut ?? zoHttpApp.DefaultTimeOut;

        var obj = zoHttpRequest.attachHttpObject<T>(Owner, getHttpObjectName(), autoDetach);
        if (timeOut >= ShortestTimeOut)
            obj.timeOut = timeOut;
        obj.eSuccess += onSuccessHttp;
        obj.eFail += onFailHttp;
        return obj;
    }
}
