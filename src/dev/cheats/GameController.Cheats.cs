using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Ui;

namespace Zindora.Core;

// The cheat mode of a developer's launch.
public sealed partial class GameController
{
    public const int CheatStars = 10_000_000;

    private const double CheatCocktailCooltime = 20;

    /// <summary>
    /// Switches the cheats on or off. What they gave stays, and the real cool-downs only return with the next club scene.
    /// </summary>
    public static void StartCheatMode()
    {
        CheatMode = !CheatMode;
        SetCooltime(SkillType.Skill_HeartBeat, 0);
        SetCooltime(SkillType.Skill_ServiceCocktail, CheatMode ? CheatCocktailCooltime : 0);
        SetCooltime(SkillType.Skill_LightingShow, 0);
        if (!CheatMode)
        {
            UIController.Current.__TEST__CheatModeEnd();
            return;
        }

        GameData.Instance.AddNormalStar(CheatStars);
        foreach (var celeb in GameData.Instance.CluberList.FindAll(cluber => cluber.IsCeleb && cluber.IsLocked))
            celeb.ShopData.PurchaseState.Value = PurchaseState.Unlock_NotPurchased;
        UIController.Current.__TEST__CheatModeStart();
    }

    private static void SetCooltime(SkillType skill, double seconds) =>
        ((ActiveSkill)GameData.Instance.GetSkill(skill)).CooltimeSec = seconds;
}
