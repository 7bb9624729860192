using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Economy;
using static Zindora.Core.Tables.Table_IAPCluber;

namespace Zindora.Shop.Premium;

/// <summary>Puts the premium clubbers on the floor at the start, and gives their trials back the time that ads take.</summary>
public sealed class IAPCluberController : SceneSingleton<IAPCluberController>
{
    private static List<IAPCluberModel> Clubers => GameData.Instance.IAPCluberList;

    public void Init()
    {
        if (GameController.UseSave)
            IAPCluber_LoadData();
        EventType_Game.AdsEnd.WhileEnabled(this, AdsEnd);
    }

    private static void IAPCluber_LoadData()
    {
        foreach (var cluber in Clubers.Where(cluber => cluber.IsOnField()))
            GM.Current.FieldController.AddIAPFieldCluber(cluber);
    }

    private static void AdsEnd(object[] args)
    {
        foreach (var cluber in Clubers.Where(cluber => cluber.State is StateType.Experience or StateType.ExperienceCoolTime))
            cluber.AddTime((double)args[0]);
    }
}
