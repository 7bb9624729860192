using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Protocol;

namespace Zindora.Social.Models;

/// <summary>A player, as lists and profiles show one.</summary>
public abstract class SocialBaseModel
{
    /// <summary>One that this game has no picture for becomes the first.</summary>
    public int IconNum
    {
        get;
        set => field = value is >= 0 and < SocialRules.ProfileIcons ? value : 0;
    }

    public string Nickname { get; set; } = "";

    /// <summary>The public tag by which players follow and visit each other.</summary>
    public string Tag { get; init; } = "";

    /// <summary>One that this game does not know becomes the lowest.</summary>
    public int RankGrade
    {
        get;
        set => field = value is >= 0 and < SocialRules.Grades ? value : 0;
    }

    public int RankPoint { get; set; }

    public virtual string GetNickName() => Nickname is "" ? Tag : Nickname;

    /// <summary>A time that a list brings, in UTC; one that cannot be read was long ago, as the list shows it.</summary>
    protected static DateTime ListedTime(string text) => StoredDate.FromServerTime(text) ?? DateTime.MinValue;
}

/// <summary>The player's own profile.</summary>
public sealed class SocialModel : SocialBaseModel
{
    public static string GetTag() => Store.GetText(ConstKey.Tag);

    public override string GetNickName() => Nickname is "" ? GetTag() : Nickname;
}

/// <summary>A followed or recommended player.</summary>
public sealed class SocialFriendModel : SocialBaseModel
{
    /// <summary>Known only for followed players; otherwise 0.</summary>
    public int UserId { get; init; }

    /// <summary>Whether today's visit gift is still to be collected.</summary>
    public bool CanGetDiamond { get; set; }

    /// <summary>In UTC.</summary>
    public DateTime LastLogin { get; init; }

    public string FBToken { get; init; } = "";
    public int GameCnt { get; init; }
    public int PaintCnt { get; init; }

    public static SocialFriendModel Of(GetFollowingList_ReturnData.FollowingUserData entry) => new(entry)
    {
        UserId = entry.following_user_id,
        CanGetDiamond = entry.get_point == 0,
        FBToken = entry.token,
    };

    public static SocialFriendModel Of(RecommendList_ReturnData.Recommend entry) => new(entry);

    private SocialFriendModel(ListedPlayer entry)
    {
        Tag = entry.tag;
        Nickname = entry.nick_name;
        IconNum = entry.profile;
        RankGrade = entry.rank;
        RankPoint = entry.score;
        LastLogin = ListedTime(entry.last_login);
        GameCnt = entry.game_cnt;
        PaintCnt = entry.paint_cnt;
    }
}

/// <summary>Something another player did in or for the player's club.</summary>
public sealed class SocialHistoryModel : SocialBaseModel
{
    public bool IsNew { get; set; }
    public string Action { get; init; } = "";

    /// <summary>In UTC.</summary>
    public DateTime CreateDate { get; init; }

    public static SocialHistoryModel Of(GetSocialHistory_ReturnData.History entry)
    {
        var created = ListedTime(entry.create_date);
        return new()
        {
            Action = entry.action,
            CreateDate = created,
            IsNew = StoredDate.Always.ReadUniversal(ConstKey.HistoryCheckTime) is not { } checkedAt || created > checkedAt,
            Tag = entry.tag,
            Nickname = entry.nick_name,
            IconNum = entry.profile,
            RankGrade = entry.rank,
        };
    }
}

/// <summary>An entry of a mini game's score board.</summary>
public sealed class GameRankigModel : SocialBaseModel
{
    public int RankNum { get; init; }
    public int Score { get; init; }

    public static GameRankigModel Of(GetGlobalRanking_ReturnData.ScoreData entry, int index) =>
        new() { RankNum = index + 1, Score = entry.score, Tag = entry.tag, Nickname = entry.nick_name, IconNum = entry.profile };
}
