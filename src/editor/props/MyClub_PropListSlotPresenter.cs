/*
 * Drives one prop's row through its states: a locked prop goes on trial at the first tap and is
 * offered for sale at the next, while an owned one is placed or taken away. Each change is
 * announced through SlotSelect_Change, on which the rows refresh and end other previews, and the
 * selector then updates the floor. The selector finds its target from the props' states and
 * positions, so these must be set before it is asked to show it.
 */
using Zindora.Core;
using Zindora.Core.Device;
using Zindora.Core.Events;
using Zindora.Core.Saving;
using Zindora.Editor.Models;
using Zindora.Editor.Slots;
using Zindora.Ui;

namespace Zindora.Editor.Props;

/// <summary>The row of one prop: a tap places it, takes it away, tries it out or buys it.</summary>
public sealed class MyClub_PropListSlotPresenter(MyClub_LargeListSlotView view, MyClub_PropModel model, MyClub_PropSelector selector)
    : Component
{
    public void OnClick_SelectButton()
    {
        switch (model.UIState)
        {
            case MyClub_SlotUIState.Selected:
                model.MoveTo(0);
                UnsentClub.Mark();
                break;
            case MyClub_SlotUIState.Owned:
                Place();
                break;
            case MyClub_SlotUIState.Unlock:
                model.UIState = MyClub_SlotUIState.Preview;
                break;
            case MyClub_SlotUIState.Preview:
                // Nothing has changed until the purchase succeeds, so this case returns without
                // announcing, and OnBought does that later.
                DiamondPurchase.Offer(
                    [model], model.Title, model.Thumbnail, OnBought, () => !GameController.UseSave || NetworkStateChecker.IsOnline);
                return;
        }
        Announce();
    }

    protected override void OnCreate() => view.OnClick(OnClick_SelectButton);

    protected override void OnEnable()
    {
        SetData();
        EventType_MC.SlotSelect_Change.WhileEnabled(this, args =>
        {
            if (args[0] != model && model.UIState == MyClub_SlotUIState.Preview)
                model.UIState = MyClub_SlotUIState.Unlock;
            SetData();
        });
    }

    // A preview never outlives the list.
    protected override void OnDisable()
    {
        if (model.UIState != MyClub_SlotUIState.Preview)
            return;
        // The state is reset before ShowTarget, because the selector prefers any prop in preview
        // over the slot's occupant.
        model.UIState = MyClub_SlotUIState.Unlock;
        if (selector.IsRunning)
            selector.ShowTarget();
    }

    private void SetData()
    {
        if (model.IsOwend)
            model.UIState = selector.TargetModel == model && model.Position > 0 ? MyClub_SlotUIState.Selected : MyClub_SlotUIState.Owned;
        else if (model.UIState != MyClub_SlotUIState.Preview)
            model.UIState = MyClub_SlotUIState.Unlock;
        // A prop standing on another slot can't be tapped here: with slot 5 chosen, one at 0 or 5
        // responds and one at 2 does not.
        view.Interactable = model.Position == 0 || model.Position == selector.TargetPosition;
        view.Present(model, model.UIState);
    }

    private void Place()
    {
        // The occupant is looked up by position, so it has to leave before the model arrives.
        // Otherwise two props would share the slot and the lookup could return either.
        selector.Occupant?.MoveTo(0);
        model.MoveTo(selector.TargetPosition);
        UnsentClub.Mark();
    }

    private void Announce()
    {
        EventType_MC.SlotSelect_Change.Send(model);
        // The other rows may have ended their previews after this one heard the message.
        SetData();
        selector.ShowTarget();
    }

    private void OnBought()
    {
        (model.IsSelected, model.UIState) = (true, MyClub_SlotUIState.Owned);
        // Placing comes before announcing, so that the rows and the floor already find the prop as
        // the slot's occupant.
        Place();
        Announce();
        DiamondPurchase.Track(model);
        if (!GameController.UseSave)
            return;
        UIBlock.ShowSpinner();
        MyClub_EditorManager.SaveClubAndFetch(() => UIBlock.Release());
    }
}
