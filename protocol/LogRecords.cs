namespace Zindora.Protocol;

/// <summary>A line for the server's error log.</summary>
public sealed record ErrorLogData
{
    public int user_id;
    public string error_message = "";
}

/// <summary>Names the slot whose rewarded ad was just watched.</summary>
public sealed record AdCount_Data
{
    public int user_id;
    public string ad = "";
}

/// <summary>Names the chapter just reached.</summary>
public sealed record ChapterLog_PostData
{
    public int user_id;
    public int chapter;
}
