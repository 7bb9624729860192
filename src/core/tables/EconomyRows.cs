namespace Zindora.Core.Tables;

/// <summary>The kinds of figure on the dance floor.</summary>
public enum CluberType
{
    Cluber = 1,
    Celeb = 2,
    Extra = 3,
}

/// <summary>The step by which one clubber purchase raises the price.</summary>
[Serializable]
public sealed class Table_CluberCost
{
    public int InviteCnt; // the purchase, from 1
    public long Multiple; // percent
}

/// <summary>A clubber of one chapter.</summary>
[Serializable]
public sealed class Table_Cluber
{
    public int Index;
    public int Chapter;
    public CluberType Type;
    public int Name;
    public int Description;
    public int Position; // floor slot
    public string SpriteAddress = "";
    public string PrefabAddress = "";
}

/// <summary>A cocktail. Its amounts are big numbers in letter notation.</summary>
[Serializable]
public sealed class Table_Cocktail
{
    public int Index;
    public int Name;
    public int Position; // the number of its picture
    public int UnlockLv; // DJ level
    public string BaseBeat = ""; // beats per second at level 1
    public string BeatIncreasePerLv = "";
    public string BaseCost = "";
}

/// <summary>A present of the free gift balloon.</summary>
[Serializable]
public sealed class Table_GiftAds
{
    /// <summary>What the balloon gives.</summary>
    public enum GiftType
    {
        Beat = 1,
        Star = 2,
        AutoTap = 3,
        DoubleTap = 4,
    }

    public int Index;
    public GiftType Type;
    public int Value; // stars for a star gift, otherwise seconds
    public int Description;
}
