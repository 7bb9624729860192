/*
 * Keeps the signed-in player's profile and friend list, taken from whichever ISocialNetwork it is
 * given. FacebookLogin stores the id under TokenKey, and UpdateFBData then builds the profile from
 * that stored id, so signing in comes first. The update runs as a routine that waits for the name,
 * the picture address and the friends, and then calls back. Pictures are not waited for: each one
 * lands in its FBData whenever its download ends.
 */
using System.Text.Json;
using Zindora.Ui;

namespace Zindora.Social.Account;

/// <summary>Signs the player in and out of the social network, and holds what it has said about them and their friends.</summary>
public sealed class FacebookManager(ISocialNetwork network) : SceneSingleton<FacebookManager>
{
    public const string NamePath = "me?fields=name";
    public const string PicturePath = "/me/picture?redirect=false";
    public const string FriendsPath = "/me/friends";
    public const string TokenKey = "fb_token";

    private static readonly string[] Permissions = ["public_profile", "email", "user_friends"];

    /// <summary>Null until this scene's first update.</summary>
    public FBData? MyFBData { get; private set; }

    public List<FBData> FriendFBDataList { get; private set; } = [];

    public string[] FriendIds => [.. FriendFBDataList.Select(friend => friend.fb_userId)];

    public static void AddTo(SceneObject root)
    {
        // The sign-in lies over the blocker that waits for it.
        var box = root.Canvas("SocialNetwork", CanvasOrder.Block + 1).AddHidden("SignInBox", new SignInBox());
        root.AddOnOwnObject(new FacebookManager(new LocalSocialNetwork(box)));
    }

    public bool IsLoggedIn() => network.UserId is not null;

    /// <summary>
    /// Null for an empty token, for a stranger, and for anyone while signed out. The sign-in check
    /// matters because FacebookLogout leaves the friend list in memory.
    /// </summary>
    public FBData? FindFriend(string token) =>
        IsLoggedIn() && token != "" ? FriendFBDataList.Find(friend => friend.fb_userId == token) : null;

    /// <summary>Calls back with the player's id, and only on success.</summary>
    public void FacebookLogin(Action<string> signedIn) => network.LogIn(Permissions, () =>
    {
        if (network.UserId is not { } id)
        {
            // The caller's blocker is lifted here because signedIn won't run to do it. After a
            // successful sign-in it stays up for the caller's next step.
            UIBlock.Release();
            return;
        }
        Store.SetText(TokenKey, id);
        signedIn(id);
    });

    public void FacebookLogout()
    {
        network.LogOut();
        Store.Delete(TokenKey);
    }

    public void UpdateFBData(Action updateCompleteCallback) => Run(Update(updateCompleteCallback));

    private IEnumerator<Wait> Update(Action done)
    {
        UIBlock.ShowSpinner();
        // Set before any answer is in, so a MyFBData that is not null may still have an empty name
        // and no picture.
        var me = MyFBData = new FBData(Store.GetText(TokenKey));
        FriendFBDataList = [];

        // Both are asked before the wait, so the two requests run side by side.
        var (name, picture) = (Ask(NamePath), Ask(PicturePath));
        yield return Wait.Until(() => name.IsAnswered && picture.IsAnswered);
        (me.name, me.picture_url) = (name.Json.Text("name"), picture.Json.Member("data").Text("url"));
        Download(me);

        var friends = Ask(FriendsPath);
        yield return Wait.Until(() => friends.IsAnswered);
        // A failed request or an answer without an array leaves the empty list set above, and the
        // update still completes.
        if (friends.Json.Member("data") is { ValueKind: JsonValueKind.Array } list)
            FriendFBDataList = [.. list.EnumerateArray().Select(ReadFriend)];
        FriendFBDataList.ForEach(Download);

        // Off first, so that whatever follows can put it on again.
        UIBlock.Release();
        done();
    }

    private FBData ReadFriend(JsonElement entry) =>
        new(entry.Text("id")) { name = entry.Text("name"), picture_url = $"{network.GraphAddress}/{entry.Text("id")}/picture" };

    private void Download(FBData person) => network.DownloadPicture(person.picture_url, picture => person.pictureTexture = picture);

    private Question Ask(string path)
    {
        var question = new Question();
        // IsAnswered turns true for a failure too; otherwise the routine would wait for ever.
        network.Get(path, json => (question.IsAnswered, question.Json) = (true, json is null ? default : JsonElement.Parse(json)));
        return question;
    }

    private sealed class Question
    {
        public bool IsAnswered { get; set; }

        /// <summary>Undefined after a failure.</summary>
        public JsonElement Json { get; set; }
    }
}

/// <summary>Reads answers in which anything may be missing.</summary>
file static class LooseJson
{
    /// <summary>
    /// Gives an undefined element for anything missing, which can be asked again. That lets a chain
    /// such as Member("data").Text("url") end in an empty text after a failed request instead of
    /// throwing.
    /// </summary>
    public static JsonElement Member(this JsonElement json, string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member : default;

    public static string Text(this JsonElement json, string name) =>
        json.Member(name) is { ValueKind: JsonValueKind.String } text ? text.GetString()! : "";
}
