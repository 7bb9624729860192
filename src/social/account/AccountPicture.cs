namespace Zindora.Social.Account;

/// <summary>A person's picture, which appears whenever its download ends.</summary>
public sealed class AccountPicture : Image
{
    private FBData? person;

    /// <summary>Hides for null.</summary>
    public void ShowPictureOf(FBData? shown) => (person, Picture, IsShown) = (shown, shown?.pictureTexture, shown is not null);

    protected override void OnUpdate() => Picture ??= person?.pictureTexture;
}
