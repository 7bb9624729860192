/*
 * Declares the rows of the shop tables as plain public fields, which `TableReader` fills and
 * `TableWriter` stores by field name. Renaming a field therefore breaks the reading of tables
 * already written, while its place in the class decides only the order of writing.
 */
namespace Zindora.Core.Tables;

/// <summary>The skills of premium clubbers.</summary>
public enum IAPCluberSkillType
{
    /// <summary>
    /// An enum field is stored as its number, so renumbering a member changes what existing rows
    /// mean.
    /// </summary>
    Active_Bubble = 1,
    Active_BeatX = 2,
    Active_Star = 3,
    Passive_CocktailSale = 4,
    Passive_CluberSale = 5,
}

/// <summary>A row of the shop.</summary>
[Serializable]
public sealed class Table_Shop
{
    public int Index;
    public int Name;
    public int Description;
    public int DontOwnAdsFreeDecription;
    /// <summary>
    /// The empty text is only a starting value: a null read from a table replaces it.
    /// </summary>
    public string SpriteAddress = "";
    public string DontOwnAdsFreeSpriteAddress = "";
    public CurrencyType CurrencyType;
    public string ProductId = "";
    public int Price;
}

/// <summary>A pack of diamonds.</summary>
[Serializable]
public sealed class Table_DiamondShop
{
    public int Index;
    public int Name;
    public int Description;
    public int Value; // diamonds given
    public string ProductId = "";
    public int Cost;
}

/// <summary>A premium clubber.</summary>
[Serializable]
public sealed class Table_IAPCluber
{
    /// <summary>How far the player owns a premium clubber.</summary>
    public enum StateType
    {
        None = 0,
        Purchased_OnField = 1,
        Purchased = 2,
        Experience = 3,
        ExperienceCoolTime = 4,
    }

    public StateType State;
    public int Index;
    public int Name;
    public int Description;
    public int SkillName;
    public int SkillDescription;
    public string SpriteAddress = "";
    public string PrefabAddress = "";
    public IAPCluberSkillType SkillType;
    public int SkillCooltime; // seconds
    public int SkillValue1;
    public int SkillValue2;
}
