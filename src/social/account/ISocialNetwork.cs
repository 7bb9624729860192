namespace Zindora.Social.Account;

/// <summary>What the game asks of a social network. Every answer comes on the logic thread, in a later step.</summary>
public interface ISocialNetwork
{
    /// <summary>The id of whoever is signed in; null when nobody is.</summary>
    string? UserId { get; }

    /// <summary>What a person's picture address begins with.</summary>
    string GraphAddress { get; }

    /// <summary>Calls back however it ends; <see cref="UserId"/> tells how.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action ended);

    void LogOut();

    /// <summary>Answers with JSON text, or with null when the request has failed.</summary>
    void Get(string path, Action<string?> answered);

    /// <summary>Never calls back for an address that has no picture.</summary>
    void DownloadPicture(string address, Action<Picture> arrived);
}
