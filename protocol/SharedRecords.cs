namespace Zindora.Protocol;

/// <summary>The request of every call that sends nothing but the account.</summary>
public sealed record UserId_PostData
{
    public int user_id;
}

/// <summary>A request without fields.</summary>
public sealed record Empty_PostData;

/// <summary>The reply of every call that returns nothing but a <see cref="ResultCode"/>.</summary>
public sealed record Result_ReturnData
{
    public int result;
}

/// <summary>The client's version and language; the ranking call leaves the version at 0.</summary>
public sealed record UserInfo_PostData
{
    public int user_id;
    public int client_version;
    public string locale = "";
}
