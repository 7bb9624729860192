/*
 * Constants that are joined into file names by plain concatenation, so each has to match the
 * shipped name exactly. FileManager.LoadTable puts TABLE_PATH before a table's name and
 * ResourceLoad adds TABLE_ENDING, which turns TABLE_CLUBER into Table/tableCluber.bytes below the
 * content folder.
 */
namespace Zindora.Core.Tables;

/// <summary>The names of resource folders and table files.</summary>
public static class FileRoot
{
    public const string RESOURCES_PATH = "Resources/";
    public const string UI_PATH = "UI/";
    public const string SPRITE_PATH = "Sprite/";
    /// <summary>
    /// Keeps its closing slash, because LoadTable adds none.
    /// </summary>
    public const string TABLE_PATH = "Table/";
    public const string TABLE_MULTILANGUAGE = "tableMultiLanguage";
    public const string TABLE_MC_MULTILANGUAGE = "tableMCMultiLanguage";
    public const string TABLE_SKILLBASE = "tableSkillBase";
    public const string TABLE_SKILL_HEARTBEAT = "tableSkillHeartBeat";
    public const string TABLE_SKILL_SERVICE_COCKTAIL = "tableSkillServiceCocktail";
    public const string TABLE_SKILL_LIGHTING_SHOW = "tableSkillLightingShow";
    public const string TABLE_SKILL_PASSIVE01 = "tableSkillPassive01";
    public const string TABLE_SKILL_PASSIVE02 = "tableSkillPassive02";
    public const string TABLE_SKILL_PASSIVE03 = "tableSkillPassive03";
    /// <summary>
    /// The file is named Price although the constant says COST.
    /// </summary>
    public const string TABLE_CLUBER_COST = "tableCluberPrice";
    public const string TABLE_CLUBER = "tableCluber";
    public const string TABLE_COCKTAIL = "tableCocktail";
    public const string TABLE_SOUND = "tableSound";
    public const string TABLE_SHOP = "tableShop";
    public const string TABLE_ACHIEVEMENT = "tableAchievement";
    public const string TABLE_DAILY_MISSION = "tableDailyMission";
    public const string TABLE_CELEB_MISSION = "tableCelebMission";
    public const string TABLE_GIFT_ADS = "tableGiftAds";
    public const string TABLE_IAP_CLUBER = "tableIAPCluber";
    /// <summary>
    /// Myclub has a small c here, unlike in Table_MyClubDeco, which matters where file names are
    /// case-sensitive.
    /// </summary>
    public const string TABLE_MYCLUB_DECO = "tableMyclubDeco";
    public const string TABLE_MYCLUB_DJ_DECO = "tableMyclubDJDeco";
    public const string TABLE_DIAMOND_SHOP = "tableDiamondShop";
    public const string TABLE_MYCLUB_BGM = "tableMyclubBGM";
    public const string TABLE_MYCLUB_PROP = "tableMyclubProp";
    public const string SOUND_PATH = "Sound/";
    /// <summary>
    /// Built on SOUND_PATH, giving Sound/BGM/, so it follows a change there.
    /// </summary>
    public const string BGM_PATH = SOUND_PATH + "BGM/";
    /// <summary>
    /// Carries its own dot; table names are given without it.
    /// </summary>
    public const string TABLE_ENDING = ".bytes";
}
