/*
 * Runs one HTTP request as a component and reports how it ended. After the address and parameters
 * are set, request starts a background transfer, and OnUpdate polls it until it completes, fails
 * or runs out of time. These endings, and a missing address, go through requestResult, which
 * processes the reply, raises eSuccess or eFail and then removes the object. Subscribers therefore
 * have to be attached before request is called.
 */
using System.Text;

namespace Zindora.ZoLibs.Http;

/// <summary>One request, on an object of its own: it reports one result on the logic thread and then removes itself.</summary>
public class zoHttpRequest : Component
{
    private readonly List<zoHttpParam> parameterList = [];
    private readonly List<zoHttpParam> fileList = [];
    private readonly CancellationTokenSource cancellation = new();
    /// <summary>
    /// Set while a result is pending; null tells OnUpdate that there is nothing to poll.
    /// </summary>
    private Task<byte[]>? transfer;
    private bool autoDetach;

    public delegate void onSuccess(object? data);

    public delegate void onFail(eHttpError error, string? message);

    public event onSuccess? eSuccess;

    public event onFail? eFail;

    public IReadOnlyList<zoHttpParam> parameters => parameterList;

    /// <summary>The file parts, each a name and the content itself.</summary>
    public IReadOnlyList<zoHttpParam> files => fileList;

    public float timeOut { get; set; } = 300;

    public eMethod method { get; set; }

    public string? mainUrl { get; set; }

    public string? subUrl { get; set; }

    /// <summary>Records the result and, unless the request detaches itself, keeps it around for a while to be looked at.</summary>
    public bool useDebug { get; set; }

    public float autoDetachTime { get; set; } = 60;

    public float waitTime { get; private set; }

    /// <summary>
    /// Filled in when useDebug is on; otherwise it stays NONE whatever the outcome.
    /// </summary>
    public eHttpError errorCode { get; private set; }

    public string? errorMsg { get; private set; }

    public string? responseData { get; private set; }

    public static T attachHttpObject<T>(SceneObject? root, string name, bool autoDetach) where T : zoHttpRequest, new()
    {
        // The request gets a child object of its own because detaching destroys the whole owner.
        var request = (root ?? World.Current.Scenes.Root).AddChild(name).Add(new T());
        request.setAutoDetach(autoDetach);
        return request;
    }

    public void setAutoDetach(bool auto) => autoDetach = auto;

    /// <summary>
    /// Joins the parts as they are, with no slash added; two missing parts give an empty text,
    /// which request refuses.
    /// </summary>
    public string getRequestUrl() => mainUrl + subUrl;

    public string getAppendKeyValue() => zoHttpConstans.makeParams(parameterList);

    public string? getParamValue(string? k) => parameterList.Find(pair => pair.key == k)?.data;

    public bool addParams(string k, string v) => Put(parameterList, k, v);

    public bool addFileStream(string k, string v) => Put(fileList, k, v);

    /// <summary>
    /// The index must be zero or more; one at or past the end gives false, as does an empty key or
    /// value.
    /// </summary>
    public bool updateParameter(int index, string k, string v)
    {
        if (!zoHttpConstans.IsFilled(k, v) || index >= parameterList.Count)
            return false;
        parameterList[index] = new zoHttpParam(k, v);
        return true;
    }

    public bool removeParameter(int index)
    {
        if (index >= parameterList.Count)
            return false;
        parameterList.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// False means that the INVALID result has already been reported by the time this returns. A
    /// malformed address still gives true and fails later, inside the transfer.
    /// </summary>
    public bool request()
    {
        if (getRequestUrl().Length == 0)
        {
            requestResult(null, null, eHttpError.INVALID, "Check url and parameters!");
            return false;
        }
        waitTime = 0;
        transfer = HttpTransfer.Start(this, cancellation.Token);
        return true;
    }

    public void requestResult(string? data, Texture? tex, eHttpError error, string? message)
    {
        // Cleared first, so that a request kept for debugging does not report the same transfer
        // again on the next update.
        transfer = null;
        object? result = null;
        try
        {
            // Processing comes before recording and reporting, so a reply that cannot be used
            // still turns into a FAIL.
            if (error == eHttpError.SUCCESS)
                result = processData(data, tex);
        }
        catch (Exception unusable) when (unusable is FormatException or OverflowException or InvalidCastException)
        {
            (error, message) = (eHttpError.FAIL, unusable.Message);
        }
        // Recorded before the events, so subscribers can read it; responseData keeps the raw text
        // even when processing failed.
        if (useDebug)
            (errorCode, errorMsg, responseData) = (error, message, data ?? "");

        try
        {
            Report(result, error, message);
        }
        finally
        {
            // Removal happens even if a subscriber throws.
            Remove();
        }
    }

    public void onDetachTimer(zoTimer timer) => detachHttpObject();

    public void detachHttpObject() => Owner.Destroy();

    /// <summary>What a success hands to its subscribers. A reply that cannot be used throws, and is reported as a failure.</summary>
    protected virtual object? processData(string? data, Texture? tex) => data;

    /// <summary>
    /// A leading byte order mark is trimmed because JsonParser would take it for a syntax failure.
    /// An override has to end in requestResult, or OnUpdate would hand it the same reply again.
    /// </summary>
    protected virtual void Receive(byte[] reply) =>
        requestResult(Encoding.UTF8.GetString(reply).TrimStart('\uFEFF'), null, eHttpError.SUCCESS, null);

    protected override void OnUpdate()
    {
        if (transfer is null)
            return;
        waitTime += GameTime.Delta;
        // Completion is tested before the time, so a reply that is ready on the last update still
        // counts. Reading Result here cannot block.
        if (transfer.IsCompletedSuccessfully)
        {
            Receive(transfer.Result);
        }
        else if (transfer.IsCompleted)
        {
            // The task wraps its error in an AggregateException, hence the inner one; a cancelled
            // task has none, and the message is null.
            requestResult(null, null, eHttpError.FAIL, transfer.Exception?.InnerException?.Message);
        }
        else if (waitTime >= timeOut)
        {
            cancellation.Cancel();
            requestResult(null, null, eHttpError.TIME_OUT, null);
        }
    }

    /// <summary>
    /// Stops a transfer that is still running, without reporting a result.
    /// </summary>
    protected override void OnDestroy() => cancellation.Cancel();

    private static bool Put(List<zoHttpParam> list, string key, string data)
    {
        // An empty value is refused rather than stored, so an earlier value under that key stays.
        // A known key is replaced in its old position.
        if (!zoHttpConstans.IsFilled(key, data))
            return false;
        var index = list.FindIndex(pair => pair.key == key);
        if (index < 0)
            list.Add(new zoHttpParam(key, data));
        else
            list[index] = new zoHttpParam(key, data);
        return true;
    }

    private void Report(object? result, eHttpError error, string? message)
    {
        if (error == eHttpError.SUCCESS)
            eSuccess?.Invoke(result);
        var complaint = error switch
        {
            eHttpError.FAIL => $"Error: {message}",
            eHttpError.TIME_OUT => "Time out.....",
            eHttpError.INVALID => "Invalid url or parameter.....",
            _ => null,
        };
        if (complaint is null)
            return;
        Log.Warning($"[{Owner.Name}]{complaint}");
        // Subscribers get the bare message, which is null for a time-out, so the error code is
        // what tells the cases apart.
        eFail?.Invoke(error, message);
    }

    private void Remove()
    {
        if (!useDebug || autoDetach)
        {
            detachHttpObject();
        }
        else if (autoDetachTime > 0 && Owner.Get<zoTimer>() is null)
        {
            var timer = Owner.Add(new zoTimer());
            timer.delegator.setDelegate(this, nameof(onDetachTimer));
            timer.startTimer(autoDetachTime);
        }
    }
}
