using Zindora.Core;
using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Core.Text;
using Zindora.Economy;
using static Zindora.Core.Tables.Table_IAPCluber;

namespace Zindora.Shop.Premium;

/// <summary>A premium clubber: owned for good, or borrowed for a short trial.</summary>
public sealed class IAPCluberModel
{
    private const int StacksText = 838;
    private const int StoredPurchased = 0;
    private const int StoredOnField = 1;
    private const double TestTrialSeconds = 15;
    private const double TestLockSeconds = 30;

    private readonly Table_IAPCluber row;
    private readonly StoredTime trialEnd;
    private readonly StoredTime lockEnd;
    private StateType state;

    public IAPCluberModel(Table_IAPCluber row)
    {
        this.row = row;
        ShopData = new ShopData
        {
            Index = row.Index,
            Name = row.Name,
            Description = row.Description,
            SpriteAddress = row.SpriteAddress,
            CurrencyType = CurrencyType.InApp,
        };
        trialEnd = new StoredTime(GetPrefsKey_Endtime(), static () => TrialSeconds);
        lockEnd = new StoredTime(GetPrefsKey_Cooltime(), static () => LockSeconds);
        LoadData();
    }

    public ShopData ShopData { get; }
    public string PrefabAddress => row.PrefabAddress;
    public int SkillName => row.SkillName;
    public int SkillDescription => row.SkillDescription;
    public IAPCluberSkillType IAPCluberSkillType => row.SkillType;

    /// <summary>In seconds; 0 or less for a passive skill.</summary>
    public int SkillCooltime => row.SkillCooltime;
    public int SkillValue1 => row.SkillValue1;
    public int SkillValue2 => row.SkillValue2;
    public double ExperienceEndTime => trialEnd.Value;

    /// <summary>When the next trial may start.</summary>
    public double ExperienceCoolTime => lockEnd.Value;

    /// <summary>An owned state is stored the moment it is set, and a trial that runs out afterwards does not take it back.</summary>
    public StateType State
    {
        get => state;
        set
        {
            if (value is StateType.Purchased or StateType.Purchased_OnField)
                Saved.Set(GetPrefsKey(), value == StateType.Purchased ? StoredPurchased : StoredOnField);
            else if (IsPurchased())
                return;
            state = value;
        }
    }

    public bool IsPurchased() => state is StateType.Purchased or StateType.Purchased_OnField;

    public bool IsOnField() => IsPurchased() || state == StateType.Experience;

    public string DescribeSkill() => SkillCooltime > 0
        ? Texts.Format(SkillDescription, SkillCooltime, SkillValue1, SkillValue2)
        : $"{Texts.Format(SkillDescription, SkillValue1, SkillValue2)}\n{Texts.GetText(StacksText)}";

    private static double TrialSeconds => GameController.ServiceVersion ? Global.IAPCluberExperienceEndtime : TestTrialSeconds;

    /// <summary>It counts from the start of the trial, so it includes the trial.</summary>
    private static double LockSeconds => GameController.ServiceVersion ? Global.IAPCluberExperienceCooltime : TestLockSeconds;

    public string GetPrefsKey() => $"iap_cluber_state_{ShopData.Index}";

    public string GetPrefsKey_Endtime() => $"iap_cluber_experience_endtime_{ShopData.Index}";

    public string GetPrefsKey_Cooltime() => $"iap_cluber_experience_cooltime_{ShopData.Index}";

    /// <summary>Starts the trial's timers. The lock counts from the same moment, so it includes the trial.</summary>
    public void StartExperience()
    {
        var now = Generator.GetTime();
        (trialEnd.Value, lockEnd.Value) = (now + TrialSeconds, now + LockSeconds);
    }

    /// <summary>Gives back the seconds that an ad took.</summary>
    public void AddTime(double time)
    {
        if (!GameController.UseSave)
            return;
        if (trialEnd.Value != 0)
            trialEnd.Value += time;
        if (lockEnd.Value != 0)
            lockEnd.Value += time;
    }

    private void LoadData()
    {
        if (Saved.Has(GetPrefsKey()))
        {
            state = Saved.GetInt(GetPrefsKey()) switch
            {
                StoredPurchased => StateType.Purchased,
                StoredOnField => StateType.Purchased_OnField,
                _ => state,
            };
        }
        else if (Saved.Has(trialEnd.Key))
        {
            trialEnd.Load();
            lockEnd.Load();
            state = trialEnd.IsAhead ? StateType.Experience : lockEnd.IsAhead ? StateType.ExperienceCoolTime : StateType.None;
        }
    }
}
