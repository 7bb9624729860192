namespace Zindora.Core.Tables;

/// <summary>The decoration editor's tabs.</summary>
public enum FieldDecoCategory_UI
{
    Stage = 1,
    Wall = 2,
    Cocktail_Bar = 3,
    Ground = 4,
    Wall_Deco = 5,
    Lamp = 6,
}

/// <summary>The places in the club that take a decoration.</summary>
public enum FieldDecoCategory
{
    Stage = 10,
    Statue_Set = 11,
    Left_Wall = 20,
    Right_Wall = 21,
    Cocktail_Bar = 30,
    Ground = 40,
    Ground_Sticker = 41,
    Pillar = 50,
    Speaker = 51,
    Lamp = 60,
}

/// <summary>What an editor item waits for.</summary>
public enum MyClub_UnlockType
{
    None = 0,
    Chapter = 1,
    Chapter_And_InviteCluber = 2,
}

/// <summary>The things chosen at the DJ's desk.</summary>
public enum MyClub_DJType
{
    DJ = 1,
    Booth = 2,
    Music = 3,
    DJTalk = 4,
}

/// <summary>A decoration. Its name is one of the editor's texts.</summary>
[Serializable]
public sealed class Table_MyClubDeco
{
    public int Index;
    public FieldDecoCategory_UI UICategory;
    public FieldDecoCategory Category;
    public int Name;
    public string SpriteAddress = "";
    public string PrefabAddress = "";
    public int Price; // diamonds
    public MyClub_UnlockType UnlockType;
    public int UnlockValue; // chapter
    public int PackageIndex; // 0 for none
    public bool isActive;
    public bool isNew;
}

/// <summary>A DJ or a booth.</summary>
[Serializable]
public sealed class Table_DJDeco
{
    public int Index;
    public int ArrayIndex; // the number of its model
    public MyClub_DJType Type;
    public int Name;
    public string SpriteAddress = "";
    public string PrefabAddress = "";
    public int Price;
    public MyClub_UnlockType UnlockType;
    public int UnlockValue1; // chapter
    public int UnlockValue2; // clubbers invited in that chapter
    public bool isActive;
    public bool isNew;
}

/// <summary>A track for the player's own club, keyed by its sound number.</summary>
[Serializable]
public sealed class Table_MyClubBGM
{
    public int Index;
    public string Name = "";
    public string Artist_Name = "";
    public string? SpriteAddress;
    public int Price;
    public bool IsActive;
}

/// <summary>A prop: the arcade machine or the paint board.</summary>
[Serializable]
public sealed class Table_MyClubProp
{
    public int Index;
    public int Name;
    public string SpriteAddress = "";
    public string PrefabAddress = "";
    public int Price;
    public bool isActive;
}
