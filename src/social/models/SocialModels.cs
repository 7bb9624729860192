using Zindora.Core;
using Zindora.Core.Settings;

namespace Zindora.Social.Models;

/// <summary>A player, as lists and profiles show one.</summary>
public abstract class SocialBaseModel
{
    public int IconNum { get; set; }
    public string Nickname { get; set; } = "";

    /// <summary>The public tag by which players follow and visit each other.</summary>
    public string Tag { get; init; } = "";
    public int RankGrade { get; set; }
    public int RankPoint { get; set; }

    public virtual string GetNickName() => Nickname is "" ? Tag : Nickname;
}

/// <summary>The player's own profile.</summary>
public sealed class SocialModel : SocialBaseModel
{
    public string GetTag() => Store.GetText(ConstKey.Tag);

    public override string GetNickName() => Nickname is "" ? GetTag() : Nickname;
}

/// <summary>A followed or recommended player.</summary>
public sealed class SocialFriendModel : SocialBaseModel
{
    /// <summary>Known only for followed players; otherwise 0.</summary>
    public int UserId { get; init; }

    /// <summary>Whether today's visit gift is still to be collected.</summary>
    public bool CanGetDiamond { get; set; }

    /// <summary>In UTC, as the server sends it.</summary>
    public string LastLogin { get; init; } = "";
    public string FBToken { get; init; } = "";
    public int GameCnt { get; init; }
    public int PaintCnt { get; init; }
}

/// <summary>Something another player did in or for the player's club.</summary>
public sealed class SocialHistoryModel : SocialBaseModel
{
    public bool IsNew { get; set; }
    public string Action { get; init; } = "";

    /// <summary>In UTC, as the server sends it.</summary>
    public string CreateDate { get; init; } = "";
}

/// <summary>An entry of a mini game's score board.</summary>
public sealed class GameRankigModel : SocialBaseModel
{
    public int RankNum { get; init; }
    public int Score { get; init; }
}
