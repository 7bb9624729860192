using Zindora.Core.Network;
using Zindora.Core.Tables;
using Zindora.Economy.Clubbers;
using Zindora.Protocol;

namespace Zindora.Core.Saving;

/// <summary>
/// The saves that the game sends without being asked. They never replace a copy that has come further than this game, as it has
/// when one data folder meets a second server, or a transfer's reply was lost, nor one that still holds what damage reset here.
/// Only the player may do that, from the settings.
/// </summary>
public static class CloudBackup
{
    /// <param name="withClub">The diamonds travel with the own club, so a game saved without it is restored with older ones.</param>
    public static void Send(bool withClub) => ServerManager.Instance.LoadGameData(copy =>
    {
        if (!GameController.UseSave || IsAhead(copy) || LostValues.WouldOverwrite(copy))
            return;
        ServerManager.Instance.SaveGameData(null);
        if (withClub)
            ServerManager.Instance.SaveCustomData(null);
    });

    /// <summary>Whether the server's copy has come further than the stored game, in the things that only ever grow.</summary>
    public static bool IsAhead(SaveGameData copy) => Progress(copy.chapter, copy.cluber, copy.skill_dj_lv).CompareTo(
        Progress(Store.GetInt(SaveKey.Chapter), PurchaseText.Stored() ?? "", Store.GetInt(SaveKey.SkillLv(SkillType.Skill_DJ)))) > 0;

    private static (int, int, int) Progress(int chapter, string clubbers, int djLevel) =>
        (Math.Max(chapter, 1), clubbers.Count('1'), djLevel);
}
