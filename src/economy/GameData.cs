using R3;
using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Settings;
using Zindora.Core.Tables;
using Zindora.Economy.Beats;
using Zindora.Economy.Clubbers;
using Zindora.Economy.Cocktails;
using Zindora.Economy.Skills;
using Zindora.Protocol;
using Zindora.Shop.Premium;
using Zindora.Social.Models;

namespace Zindora.Economy;

/// <summary>The player's state. It outlives the scenes; each value is stored by its owner as it changes.</summary>
public sealed partial class GameData
{
    /// <summary>The <see cref="FieldChapter"/> of the player's own club.</summary>
    public const int MyClubChapter = 100;

    private static readonly int[] SalePercents = [0, 10, 25, 40];

    private int star;
    private int pay_star;
    private int consumed_star;
    private bool isSubscribe;

    public static GameData Instance => World.Current.Service<GameData>();

    /// <summary>The highest chapter reached.</summary>
    public ReactiveProperty<int> Chapter { get; private set; } = new();

    /// <summary>The chapter on view, or <see cref="MyClubChapter"/>; 0 until the club first starts.</summary>
    public ReactiveProperty<int> FieldChapter { get; private set; } = new();

    /// <summary>What was on view before the current time travel.</summary>
    public int PrevFieldChapter { get; set; }
    public BeatModel BeatModel { get; private set; } = null!;

    /// <summary>Free and paid stars together. Change it through the star operations, which keep the accounts.</summary>
    public ReactiveProperty<int> TotalStar { get; private set; } = new();
    public ReactiveProperty<int> Diamond { get; private set; } = new();

    /// <summary>Follows the DJ skill's level.</summary>
    public ReactiveProperty<int> DJLv { get; private set; } = new();
    public List<CocktailModel> CocktailList { get; private set; } = [];

    /// <summary>All 180 clubbers, chapter by chapter.</summary>
    public List<CluberModel> CluberList { get; private set; } = [];

    /// <summary>The clubbers of the chapter on view, in the order of the buy panel.</summary>
    public List<CluberModel> SortedCluberList { get; private set; } = [];
    public List<IAPCluberModel> IAPCluberList { get; private set; } = [];
    public SocialData SocialData { get; private set; } = new();
    public SocialFriendModel? TargetSocialFriendModel { get; set; }
    public VisitClubData? TargetVisitClubData { get; set; }

    /// <summary>The percentage off normal clubbers.</summary>
    public int Passive_CluberSale { get; private set; }

    /// <summary>The percentage off cocktail levels.</summary>
    public int Passive_CocktailSale { get; private set; }

    /// <summary>How many premium clubbers are lowering the clubber price. The caller refreshes the price.</summary>
    public int Passive_CluberSale_Cnt
    {
        get;
        set => (field, Passive_CluberSale) = (value, SalePercent(value) ?? Passive_CluberSale);
    }

    /// <summary>How many premium clubbers are lowering the cocktail prices.</summary>
    public int Passive_CocktailSale_Cnt
    {
        get;
        set => (field, Passive_CocktailSale) = (value, SalePercent(value) ?? Passive_CocktailSale);
    }

    public bool OnPhotoQuest { get; set; }

    /// <summary>What the current round of the cocktail service has paid so far.</summary>
    public BigInteger ServiceCocktailGainBeat { get; set; }

    /// <summary>Builds the state anew from the tables and stored settings: at start-up, and again after a cloud load.</summary>
    public void InitData()
    {
        isSubscribe = false;
        (Passive_CluberSale_Cnt, Passive_CocktailSale_Cnt) = (0, 0);
        (PrevFieldChapter, OnPhotoQuest, ServiceCocktailGainBeat) = (0, false, 0);
        (SocialData, TargetSocialFriendModel, TargetVisitClubData) = (new SocialData(), null, null);
        BaseGameData_Init();
    }

    /// <summary>The chapter whose club the field opens on, known before <see cref="Subscribe"/> sets <see cref="FieldChapter"/>.</summary>
    public int OpeningFieldChapter => Saved.GetInt(ConstKey.LastFieldChapter) >= MyClubChapter ? MyClubChapter : Chapter.Value;

    /// <summary>Links the live values to stored settings. Only the first call after <see cref="InitData"/> counts.</summary>
    public void Subscribe()
    {
        if (isSubscribe)
            return;
        isSubscribe = true;

        Chapter.Subscribe(chapter =>
        {
            Saved.Set(SaveKey.Chapter, chapter);
            FieldChapter.Value = chapter;
        });
        if (OpeningFieldChapter == MyClubChapter)
            FieldChapter.Value = MyClubChapter;
        Diamond.Subscribe(diamonds => Saved.Set(ConstKey.DiamondKey, diamonds));
        FieldChapter.Subscribe(chapter => Saved.Set(ConstKey.LastFieldChapter, chapter));
        CocktailList.ForEach(cocktail => cocktail.Subscribe());
    }

    public void AddNormalStar(int _star)
    {
        Saved.Set(SaveKey.Star, star = SaveRange.Add(star, _star, SaveRange.Stars(pay_star)));
        TotalStar.Value = star + pay_star;
    }

    public void AddPayStar(int _star)
    {
        Saved.Set(SaveKey.PayStar, pay_star = SaveRange.Add(pay_star, _star, SaveRange.Stars(star)));
        TotalStar.Value = star + pay_star;
    }

    /// <summary>Adds diamonds, or takes them with a negative count, within their bounds.</summary>
    public void AddDiamonds(int diamonds) => Diamond.Value = SaveRange.Add(Diamond.Value, diamonds, SaveRange.Count);

    /// <summary>Spends free stars first. It does not refuse: check <see cref="TotalStar"/> before.</summary>
    public void ConsumeStar(int _consumeStar)
    {
        if (star > 0 || pay_star > 0)
        {
            var free = Math.Min(Math.Max(star, 0), _consumeStar);
            star -= free;
            pay_star -= _consumeStar - free;
        }
        Saved.Set(SaveKey.Star, star);
        Saved.Set(SaveKey.PayStar, pay_star);
        Saved.Set(SaveKey.ConsumedStar, consumed_star = int.CreateSaturating((long)consumed_star + _consumeStar));
        TotalStar.Value = star + pay_star;
    }

    /// <summary>Skills belong to the club scene: look one up on each use, never keep it in something that outlives the scene.</summary>
    public Skill GetSkill(SkillType skillType) => SkillManager.Current.SkillList[(int)skillType - 1];

    public int GetCocktailSumLv() => CocktailList.Sum(cocktail => cocktail.Lv.Value);

    /// <summary>The purchased clubbers of a chapter, celebrities included.</summary>
    public int CountPurchased(int chapter) => CluberList.Count(cluber => cluber.Chapter == chapter && cluber.IsPurchased);

    /// <summary>Celebrities first, then the clubbers still to be bought, then those who have come.</summary>
    public void __NEW__Sort_CluberList()
    {
        EnsureFieldChapter();
        SortedCluberList =
        [
            .. CluberList.Where(cluber => cluber.Chapter == FieldChapter.Value)
                .OrderBy(cluber => cluber.IsCeleb ? PurchaseState.Lock : cluber.ShopData.PurchaseState.Value)
                .ThenBy(cluber => cluber.ShopData.Index),
        ];
    }

    /// <summary>A new day: the stored daily missions start again.</summary>
    public void ResetMissionData()
    {
        // Its button marks it in every build, so every build clears it.
        Store.SetBool(SaveKey.AllClearReward, false);
        foreach (var type in Enum.GetValues<MissionType>())
        {
            Saved.Set(SaveKey.DailyMissionValue(type), 0);
            Saved.Set(SaveKey.DailyMissionClear(type), false);
        }
    }

    internal void EnsureFieldChapter()
    {
        if (FieldChapter.Value == 0)
            FieldChapter.Value = Chapter.Value;
    }

    private static int? SalePercent(int clubers) => clubers >= 0 && clubers < SalePercents.Length ? SalePercents[clubers] : null;

    /// <summary>What a build starts with where nothing is stored.</summary>
    private static (int Chapter, int Stars, int Diamonds) StartingValues() =>
        GameController.IsPXQVersion ? (Global.MaxChapterCnt, 99_999, 9999)
        : GameController.IsEventVersion ? (1, 1000, 1000)
        : GameController.UseSave ? (1, 0, 0)
        : (1, 500_000, 3000);

    private void BaseGameData_Init()
    {
        var start = StartingValues();
        star = Saved.GetInt(SaveKey.Star, start.Stars, SaveRange.Count);
        pay_star = Saved.GetInt(SaveKey.PayStar, 0, SaveRange.Stars(star));
        consumed_star = Saved.GetInt(SaveKey.ConsumedStar, 0, SaveRange.Count);
        TotalStar = new(star + pay_star);
        Diamond = new(Saved.GetInt(ConstKey.DiamondKey, start.Diamonds, SaveRange.Count));
        Chapter = new(Saved.GetInt(SaveKey.Chapter, start.Chapter, SaveRange.Chapter));
        FieldChapter = new(0);
        DJLv = new(0);
        BeatModel = new BeatModel();

        var tables = TableManager.Instance;
        CocktailList = [.. Rows(tables.tableCocktail, tables.tableCocktail.Count).Select(row => new CocktailModel(row))];
        CluberList =
        [
            .. Rows(tables.tableCluber, Global.MaxChapterCnt * Generator.RowsPerChapter)
                .Where(row => row.Type != CluberType.Extra)
                .Select(row => new CluberModel(row)),
        ];
        SortedCluberList = [];
        IAPCluberList = [.. Rows(tables.tableIAPCluber, Global.MaxIAPCluberCnt).Select(row => new IAPCluberModel(row))];

        // Purchases are stored by position, so a missing row must stop the load rather than shift the rest.
        static IEnumerable<T> Rows<T>(TableContainer<T> table, int count) where T : class =>
            Enumerable.Range(1, count).Select(i => table[i]);
    }
}
