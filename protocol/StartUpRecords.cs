namespace Zindora.Protocol;

/// <summary>Asks which client version the server wants.</summary>
public sealed record Platform_PostData
{
    public string platform = "";
}

/// <summary>The client version that the server asks for.</summary>
public sealed record Version_ReturnData
{
    public int version;
    public int ios_test_version;
}

/// <summary>Asks where the bundles are.</summary>
public sealed record GetAssetbundleURL_PostData
{
    public string platform = "";
    public string region = "";
}

/// <summary>The bundle addresses; start-up downloads <c>sound2</c>.</summary>
public sealed record GetAssetbundleURL_ReturnData
{
    public string sound = "";
    public string sound2 = "";
    public string background = "";
}

/// <summary>The name of the device's system language.</summary>
public sealed record Locale_PostData
{
    public string locale = "";
}

/// <summary>The pause between ads.</summary>
public sealed record AdsCooltime_ReturnData
{
    public int result;
    public int coolTime;
}
