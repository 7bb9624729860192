namespace Zindora.ZoLibs.Http;

/// <summary>The call that downloads a user's picture.</summary>
public sealed class zoHttpSvrTexture : zoHttpSvrBase
{
    public delegate void onTextureSuccess(string? userId, string? url, Texture? tex);

    public delegate void onTextureFail(string? userId, string? url, eHttpError error, string? message);

    public event onTextureSuccess? eTextureSuccess;

    public event onTextureFail? eTextureFail;

    public string? userId { get; set; }

    public string? textureUrl { get; set; }

    public override bool request() => request<zoHttpTexture>(autoDetach: true);

    protected override bool request(zoHttpRequest obj)
    {
        obj.method = eMethod.GET;
        return execute(obj, null);
    }

    protected override string? getMainUrl() => textureUrl;

    protected override void initialize() => enableUniqueName = false;

    protected override void createSuccessMethodParamters() => successDelegate.updateDelegateParameter<onTextureSuccess>();

    protected override void onSuccessHttp(object? data)
    {
        var texture = (Texture?)data;
        successDelegate.createDelegate<onTextureSuccess>()?.Invoke(userId, textureUrl, texture);
        eTextureSuccess?.Invoke(userId, textureUrl, texture);
    }

    protected override void onFailHttp(eHttpError error, string? message)
    {
        CallFailDelegate(error, message);
        eTextureFail?.Invoke(userId, textureUrl, error, message);
    }
}
