using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Ui;

/// <summary>The pictures of one folder, by name.</summary>
public readonly record struct SpriteAtlas(string Folder)
{
    public Picture GetSprite(string name) => Pictures.Get(Folder + name);
}

/// <summary>Where the interface gets the picture for a table row, a chapter or a currency.</summary>
public sealed class UISpriteContainer : SceneSingleton<UISpriteContainer>
{
    private static readonly SpriteAtlas ClubMenu = new("club/");
    private static readonly SpriteAtlas ShopMenu = new("shop/");

    /// <summary>Thumbnails that are rendered from the models go by their bare names.</summary>
    private static readonly SpriteAtlas Rendered = new("");

    private static GameData Data => GameData.Instance;

    public static UISpriteContainer AddTo(SceneObject root) => root.AddOnOwnObject(new UISpriteContainer());

    public Picture GetSprite(string spriteAddress) => Pictures.Get(spriteAddress);

    public Picture GetCocktailSprite(string spriteAddress) => Pictures.Get(spriteAddress);

    /// <summary>A clubber's portrait; the premium clubbers are those of chapter 0.</summary>
    public Picture GetCluberSprite(int chapter, string spriteAddress) => GetSprite($"thum/chracter/p{chapter:00}/{spriteAddress}");

    public Picture GetCurrencySprite(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Beat => Icons.Beat,
        CurrencyType.Star => Icons.Star,
        CurrencyType.Ads => Icons.Ad,
        CurrencyType.Diamond => Icons.Diamond,
        _ => Icons.Shop,
    };

    /// <summary>The emblem of the club on view.</summary>
    public Picture GetChapterButtonSprite() => Data.FieldChapter.Value switch
    {
        0 => Icons.Chapter(Data.Chapter.Value),
        >= GameData.MyClubChapter => Icons.OwnClub,
        var chapter => Icons.Chapter(chapter),
    };

    public Picture GetChapterThumbnailSprite() => ChapterThumbnail(Data.Chapter.Value);

    public Picture GetFieldChapterThumbnailSprite() => ChapterThumbnail(Data.FieldChapter.Value);

    public Picture GetNextChapterThumbnailSprite() => ChapterThumbnail(Data.Chapter.Value + 1);

    /// <summary>Gold, silver and bronze, from 0.</summary>
    public Picture GetCrownSprite(int idx) => idx switch { 0 => Icons.CrownGold, 1 => Icons.CrownSilver, _ => Icons.CrownBronze };

    /// <summary>The face of a price button, by whether the price can be paid.</summary>
    public Tone GetButtonSprite(bool isOn) => isOn ? Tone.Green : Tone.Unavailable;

    /// <summary>The icon of a timed effect: 0 automatic taps, 1 a boost, 2 fever.</summary>
    public Picture GetDescriptionPanelSprite(int idx) => idx switch { 0 => Icons.Tap, 1 => Icons.Bolt, _ => Icons.Fever };

    /// <summary>The icon of a tap bubble: 0 beats, 1 stars.</summary>
    public Picture GetOverHeadSprite(int idx) => idx == 0 ? Icons.Beat : Icons.Star;

    /// <summary>The colour that sets the DJ's row apart.</summary>
    public Color GetDJLvSlotSprite() => Theme.Pink;

    public Picture GetMusicThumbnailSprite() => Icons.Record;

    public SpriteAtlas GetCocktailThumbnailAtlas() => Rendered;

    public SpriteAtlas GetClubMenuSpriteAtlas() => ClubMenu;

    public Picture GetShopMenuSprite(string spriteName) => ShopMenu.GetSprite(spriteName);

    public Picture GetDJThumbnailAtals(string spriteName) => Rendered.GetSprite(spriteName);

    public Picture GetBoothThumbnailAtlas(string spriteName) => Rendered.GetSprite(spriteName);

    public Picture GetPropSprite(string spriteName) => Rendered.GetSprite(spriteName);

    public Picture? GetFieldDecoSpriteAtlas(FieldDecoCategory_UI category, string spriteName) =>
        Enum.IsDefined(category) ? Rendered.GetSprite(spriteName) : null;

    // These two numbers come from the server, so one that names no picture is no fault of the game's.
    public Picture? GetSocialProfileIconSprite(int iconNum) => Pictures.Find($"profile_thum_char_{iconNum + 1:00}");

    public Picture? GetSocialRankIconSprite(int rank) => Pictures.Find($"social/friend_lv_{rank + 1}");

    private static Picture ChapterThumbnail(int chapter) => Rendered.GetSprite($"club_thum_{Math.Clamp(chapter, 1, Global.MaxChapterCnt)}");
}
