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

/// <summary>A person's picture, which appears whenever its download ends.</summary>
public sealed class AccountPicture : Image
{
    private FBData? person;

    /// <summary>Hides for null.</summary>
    public void ShowPictureOf(FBData? shown) => (person, Picture, IsShown) = (shown, shown?.pictureTexture, shown is not null);

    protected override void OnUpdate() => Picture ??= person?.pictureTexture;
}
