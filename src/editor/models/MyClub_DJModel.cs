using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy;

namespace Zindora.Editor.Models;

/// <summary>A DJ, a booth or a track of the own club.</summary>
public sealed class MyClub_DJModel : MyClub_BaseModel
{
    public const int DefaultDJ = 1011;
    public const int DefaultBooth = 2011;
    public const int FirstChapterTrack = 101;

    /// <summary>The track that comes with every package.</summary>
    public const int PackageTrack = 118;

    /// <summary>A package's booth is this plus the package's number.</summary>
    public const int PackageBoothBase = 2081;

    public MyClub_DJModel(Table_DJDeco row) : base(ConstKey.MyClub_DJKey, row.Index)
    {
        (ArrayIndex, Name, Price, Type, IsNew) = (row.ArrayIndex, row.Name, row.Price, row.Type, row.isNew);
        (SpriteAddress, PrefabAddress) = (row.SpriteAddress, row.PrefabAddress);
        (UnlockType, UnlockValue, UnlockValue2) = (row.UnlockType, row.UnlockValue1, row.UnlockValue2);
    }

    public MyClub_DJModel(Table_MyClubBGM row) : this(row.Index, GameData.MyClubChapter) =>
        (MusicName, ArtistName, Price) = (row.Name, row.Artist_Name, row.Price);

    private MyClub_DJModel(int track, int chapter) : base(ConstKey.MyClub_DJKey, track) => (Type, Chapter) = (MyClub_DJType.Music, chapter);

    /// <summary>The number of the DJ's or booth's model.</summary>
    public int ArrayIndex { get; }
    public MyClub_DJType Type { get; }

    /// <summary>1 to 6 for a chapter's track, <see cref="GameData.MyClubChapter"/> for the other tracks, 0 for DJs and booths.</summary>
    public int Chapter { get; }

    /// <summary>The purchased clubbers of its chapter that the unlock rule asks for.</summary>
    public int UnlockValue2 { get; }
    public bool IsNew { get; }
    public string MusicName { get; } = "";
    public string ArtistName { get; } = "";

    public bool IsChapterTrack => Chapter is > 0 and < GameData.MyClubChapter;

    public override bool IsUnlocked => IsChapterTrack
        ? GameData.Instance.Chapter.Value >= Chapter
        : base.IsUnlocked
            && (UnlockType != MyClub_UnlockType.Chapter_And_InviteCluber || GameData.Instance.CountPurchased(UnlockValue) >= UnlockValue2);

    public static MyClub_DJModel ChapterTrack(int chapter) => new(FirstChapterTrack + 2 * (chapter - 1), chapter);
}
