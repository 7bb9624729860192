namespace Zindora.Social.Account;

/// <summary>One person of the social network.</summary>
public sealed class FBData(string userId)
{
    public string fb_userId => userId;
    public string picture_url { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>Null until it has been downloaded.</summary>
    public Picture? pictureTexture { get; set; }
}
