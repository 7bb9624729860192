namespace Zindora.Core.Tables;

/// <summary>The seven skills. Member names form stored keys; the numbers are the keys of <see cref="Table_SkillBase"/>.</summary>
public enum SkillType
{
    Skill_DJ = 1,
    Skill_HeartBeat = 2,
    Skill_ServiceCocktail = 3,
    Skill_LightingShow = 4,
    Skill_Passive01 = 5,
    Skill_Passive02 = 6,
    Skill_Passive03 = 7,
}

/// <summary>What every skill has, keyed by its <see cref="SkillType"/> number.</summary>
[Serializable]
public sealed class Table_SkillBase
{
    public int Index;
    public int Name;
    public int Description;
    public int BaseLv; // the level a new game starts with
    public int MaxLv;
    public int UnlockLv; // DJ level
    public CurrencyType CurrencyType;
    public string SpriteAddress = "";
}

/// <summary>One level of the heart beat skill.</summary>
[Serializable]
public sealed class Table_SkillHeartBeat
{
    public int Lv;
    public double Skilltime; // seconds
    public int TapCnt; // automatic taps per second
    public int Cost;
}

/// <summary>One level of the cocktail service skill.</summary>
[Serializable]
public sealed class Table_SkillServiceCocktail
{
    public int Lv;
    public long Multiple; // percent of the income per tap
    public int Cost;
}

/// <summary>One level of the light show skill.</summary>
[Serializable]
public sealed class Table_SkillLightingShow
{
    public int Lv;
    public double Skilltime; // seconds
    public long Multiple; // whole factor on all income
    public int Cost;
}

/// <summary>One level of the statue that taps by itself.</summary>
[Serializable]
public sealed class Table_Passive01
{
    public int Lv;
    public int TapCnt; // automatic taps per minute
    public int Cost;
}

/// <summary>One level of the statue that raises all income.</summary>
[Serializable]
public sealed class Table_Passive02
{
    public int Lv;
    public long Multiple; // percent: 100 changes nothing
    public int Cost;
}

/// <summary>One level of the statue that shortens cool-downs.</summary>
[Serializable]
public sealed class Table_Passive03
{
    public int Lv;
    public float CooltimeReduce; // percent
    public int Cost;
}
