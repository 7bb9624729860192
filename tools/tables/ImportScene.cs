using Datrove;
using Zindora.Tools.Tables.Importers;

namespace Zindora.Tools.Tables;

/// <summary>Composes the table tool: a sheet root with one document per table, and an importer for each.</summary>
public static class ImportScene
{
    /// <summary>The environment variable that holds the 32-character key of encrypted sheets.</summary>
    public const string KeyVariable = "ZINDORA_SHEET_KEY";

    /// <summary>A new importer for every table. Each reads the sheet that is named like its table.</summary>
    public static List<ImportFromDatrove> NewImporters() =>
    [
        new ImportTableSkillBase(), new ImportTableSkillHeartBeat(), new ImportTableSkillServiceCocktail(),
        new ImportTableSkillLightingShow(), new ImportTableSkillPassive01(), new ImportTableSkillPassive02(),
        new ImportTableSkillPassive03(), new ImportTableCluberCost(), new ImportTableCluber(), new ImportTableCocktail(),
        new ImportTableShop(), new ImportTableSound(), new ImportTableAchievement(), new ImportTableDailyMission(),
        new ImportTableCelebMission(), new ImportTableGiftAds(), new ImportTableIAPCluber(), new ImportTableMyClubDeco(),
        new ImportTableDJDeco(), new ImportTableDiamondShop(), new ImportTableMyClubBGM(), new ImportTableMyClubPropDeco(),
        new ImportMultiLanguageData(), new ImportMCMultiLanguageData(),
    ];

    /// <summary>The tool's objects. The sheets load when it is put into a scene.</summary>
    public static SceneObject Compose(string sheetFolder, IEnumerable<ImportFromDatrove> importers)
    {
        var tool = new SceneObject("Datrove");
        // A forced language, so that the files do not depend on the machine that made them.
        tool.Add(
            new TabrixRoot { cryptoKey = Environment.GetEnvironmentVariable(KeyVariable), useForceLang = true, dontDestroyOnLoad = false });
        foreach (var importer in importers)
        {
            var name = importer.TableName;
            var holder = tool.AddChild(name);
            holder.Add(new TabrixData { documentName = name, documentId = name, resourceFolder = sheetFolder, dontDestroyOnLoad = false });
            holder.Add(importer);
        }
        return tool;
    }
}
