/*
 * Gathers the design tables in one object, each in its own container that reads its file as it is
 * constructed. The first use of `Instance` runs the field initializers, so that one call pays for
 * loading the whole set. Callers then go through the public fields to the containers and look rows
 * up by key.
 */
namespace Zindora.Core.Tables;

/// <summary>All the game's design data, loaded on first use and read-only from then on.</summary>
public sealed class TableManager
{
    /// <summary>
    /// With `PublicationOnly` an exception from the constructor is not remembered, so the next use
    /// of `Instance` loads again; the default mode would rethrow the first failure for good. The
    /// price is that threads racing for the first use may each load a full set, of which one is
    /// published and the rest dropped.
    /// </summary>
    private static readonly Lazy<TableManager> Loaded = new(() => new TableManager(), LazyThreadSafetyMode.PublicationOnly);

    /// <summary>
    /// Initializers run from top to bottom, and the first that throws ends the construction, so
    /// later tables are not tried.
    /// </summary>
    public readonly TableContainer<Table_SkillBase> tableSkillBase = new(FileRoot.TABLE_SKILLBASE);
    public readonly TableContainer<Table_SkillHeartBeat> tableSkillHeartBeat = new(FileRoot.TABLE_SKILL_HEARTBEAT);
    public readonly TableContainer<Table_SkillServiceCocktail> tableSkillServiceCocktail = new(FileRoot.TABLE_SKILL_SERVICE_COCKTAIL);
    public readonly TableContainer<Table_SkillLightingShow> tableSkillLighingShow = new(FileRoot.TABLE_SKILL_LIGHTING_SHOW);
    public readonly TableContainer<Table_Passive01> tableSkillPassive01 = new(FileRoot.TABLE_SKILL_PASSIVE01);
    public readonly TableContainer<Table_Passive02> tableSkillPassive02 = new(FileRoot.TABLE_SKILL_PASSIVE02);
    public readonly TableContainer<Table_Passive03> tableSkillPassive03 = new(FileRoot.TABLE_SKILL_PASSIVE03);
    public readonly TableContainer<Table_CluberCost> tableCluberCost = new(FileRoot.TABLE_CLUBER_COST);
    public readonly TableContainer<Table_Cluber> tableCluber = new(FileRoot.TABLE_CLUBER);
    public readonly TableContainer<Table_Cocktail> tableCocktail = new(FileRoot.TABLE_COCKTAIL);
    public readonly TableContainer<Table_Shop> tableShop = new(FileRoot.TABLE_SHOP);
    public readonly TableContainer<Table_Sound> tableSound = new(FileRoot.TABLE_SOUND);
    public readonly TableContainer<Table_Achievement> tableAchivement = new(FileRoot.TABLE_ACHIEVEMENT);
    public readonly TableContainer<Table_DailyMission> tableDailyMission = new(FileRoot.TABLE_DAILY_MISSION);
    public readonly TableContainer<Table_CelebMission> tableCelebMission = new(FileRoot.TABLE_CELEB_MISSION);
    public readonly TableContainer<Table_GiftAds> tableGiftAds = new(FileRoot.TABLE_GIFT_ADS);
    public readonly TableContainer<Table_IAPCluber> tableIAPCluber = new(FileRoot.TABLE_IAP_CLUBER);
    public readonly TableContainer<Table_MyClubDeco> tableMyClubDeco = new(FileRoot.TABLE_MYCLUB_DECO);
    public readonly TableContainer<Table_DJDeco> tableMyClubDJDeco = new(FileRoot.TABLE_MYCLUB_DJ_DECO);
    public readonly TableContainer<Table_DiamondShop> tableDiamondShop = new(FileRoot.TABLE_DIAMOND_SHOP);
    public readonly TableContainer<Table_MyClubBGM> tableMyClubBGM = new(FileRoot.TABLE_MYCLUB_BGM);
    public readonly TableContainer<Table_MyClubProp> tableMyClubProp = new(FileRoot.TABLE_MYCLUB_PROP);

    /// <summary>
    /// Private, so that `Loaded` decides when the tables are read.
    /// </summary>
    private TableManager()
    {
    }

    /// <summary>Throws, naming the table, while one is missing or unreadable; a half-loaded manager is never kept.</summary>
    public static TableManager Instance => Loaded.Value;
}
