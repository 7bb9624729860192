using Zindora.Core.Tables;
using Zindora.Core.Utilities;
using Zindora.Scene.Premium;
using Zindora.Shop.Premium;

namespace Zindora.Scene.Field;

// Premium clubbers have no slots: they roam below a root of their own, in every chapter.
public sealed partial class FieldController
{
    private const float OutOfView = 10000;

    private static FieldIAPCluberController Waypoints => FieldIAPCluberController.Current;

    /// <summary>Puts one who is owned or on trial on a waypoint; on any free one when none is given.</summary>
    public void AddIAPFieldCluber(IAPCluberModel model, IAPCluberPoint? _point = null)
    {
        RemoveIAPFieldCluber(model);
        if (TakePremium(model) is not { } cluber)
            return;
        cluber.SetPosition(_point ?? Waypoints.GetFirstPoint(), model);
        cluber.SetPurchsed(model.State != Table_IAPCluber.StateType.Experience);
        cluber.Owner.Show();
    }

    /// <summary>A trial begins: the clubber walks in from outside.</summary>
    public void AfterAdsViewIAPFieldCluber(IAPCluberModel model)
    {
        if (TakePremium(model) is not { } cluber)
            return;
        cluber.SetPosition_Experience(Waypoints.GetFirstPoint(), Dice.Pick(OutSideTrans), model);
        cluber.SetPurchsed(false);
        cluber.Owner.Show();
    }

    /// <summary>The clubber has come to stay, and arrives under a spotlight.</summary>
    public void AfterBuyIAPFieldCluber(IAPCluberModel model)
    {
        RemoveIAPFieldCluber(model);
        Run(IAPCluberApperProgress(model));
    }

    public void RemoveIAPFieldCluber(IAPCluberModel model) => Return(IAPCluberTrans.FindByName(model.PrefabAddress));

    /// <summary>Moves the actor onto the floor, still hidden.</summary>
    private FieldIAPCluber? TakePremium(IAPCluberModel model) =>
        ObjectRoot.FindByName(model.PrefabAddress) is { } actor ? IAPCluberTrans.AddChild(actor).Require<FieldIAPCluber>() : null;

    private void OnMyClubEditMode_Start() => IAPCluberTrans.At(-OutOfView, 0, 0);

    private void OnMyClubEditMode_End() => IAPCluberTrans.At(Vector3.Zero);
}
