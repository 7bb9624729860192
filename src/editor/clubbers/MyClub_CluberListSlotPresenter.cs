/*
 * Ties one row of the list to one clubber, whose Position is 0 when they stand nowhere and
 * otherwise the number of their spot. A tap changes the model and the floor together and then
 * marks the club as unsent.
 */
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Editor.Models;
using Zindora.Editor.Slots;

namespace Zindora.Editor.Clubbers;

/// <summary>The row of one clubber: a tap puts them on the chosen slot, or takes them off it.</summary>
public sealed class MyClub_CluberListSlotPresenter(MyClub_SmallListSlotView view, MyClub_CluberModel model, MyClub_CluberSeletor selector)
    : Component, ISlotEnable
{
    public void SetEnable() => view.IsShown = model.IsOwend;

    public void OnClick_SelectButton()
    {
        if (model.Position > 0)
            Remove();
        else
            Place();
        UnsentClub.Mark();
    }

    protected override void OnCreate() => view.OnClick(OnClick_SelectButton);

    protected override void OnEnable()
    {
        SetData();
        EventType_MC.SlotSelect_Change.WhileEnabled(this, SetData);
    }

    private void SetData()
    {
        var isHere = model.Position == selector.TargetPosition;
        // Someone on another spot cannot be tapped: with spot 2 chosen, rows at position 0 or 2
        // respond, and one at 3 does not.
        view.Interactable = isHere || model.Position == 0;
        view.Present(model, isHere ? MyClub_SlotUIState.Selected : MyClub_SlotUIState.Owned);
    }

    private void Remove()
    {
        GM.Current.FieldController.RemoveMyClubCluber(model);
        GM.Current.CameraMoveController.SetName(0, 0);
        model.MoveTo(0);
        SetData();
    }

    private void Place()
    {
        // Whoever holds the spot leaves it first, or two clubbers would share one position.
        selector.TargetModel?.MoveTo(0);
        model.MoveTo(selector.TargetPosition);
        GM.Current.FieldController.ChangeMyClubCluber(model);
        GM.Current.CameraMoveController.SetName(model.Name, model.Description);
        // Sent after both moves, so that the row of the one displaced is redrawn too.
        EventType_MC.SlotSelect_Change.Send(model.Index, model.Position);
    }
}
