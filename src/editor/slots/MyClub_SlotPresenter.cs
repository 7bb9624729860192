using Zindora.Core.Events;
using Zindora.Core.Tables;
using Zindora.Editor.Models;

namespace Zindora.Editor.Slots;

/// <summary>A row that goes to the end of its list while its item cannot be had.</summary>
public interface ISlotSibling
{
    void SetSibling();
}

/// <summary>A row that can take itself out of its list while its item is not on offer.</summary>
public interface ISlotEnable
{
    void SetEnable();
}

/// <summary>
/// A row of a list in which one item is in use. A tap selects an owned item or tries out an unbought one, and a second tap buys that.
/// </summary>
/// <param name="change">Tells the floor and the other rows which item to show.</param>
/// <param name="changeEnd">Says that the selected items are back.</param>
public abstract class MyClub_SlotPresenter(MyClub_SlotView view, MyClub_BaseModel model, EventType_MC change, EventType_MC changeEnd)
    : Component, ISlotEnable, ISlotSibling
{
    /// <summary>The state of an item that is not being tried out.</summary>
    protected virtual MyClub_SlotUIState RestingState => model.RestingState;

    public void SetData() => Enter(RestingState);

    public void SetEnable() => view.IsShown = model.IsOwend || (model is MyClub_DJModel { Type: MyClub_DJType.Booth } && model.Price > 0);

    public void SetSibling()
    {
        if (RestingState == MyClub_SlotUIState.Lock)
            Owner.SiblingIndex = int.MaxValue;
    }

    public void OnClick_SelectButton()
    {
        switch (model.UIState)
        {
            case MyClub_SlotUIState.Lock:
                view.ToggleTooltip();
                break;
            case MyClub_SlotUIState.Owned:
                model.SelectAmong(model.Group);
                Enter(MyClub_SlotUIState.Selected);
                Announce();
                break;
            case MyClub_SlotUIState.Unlock:
                Enter(MyClub_SlotUIState.Preview);
                Announce();
                break;
            case MyClub_SlotUIState.Preview:
                DiamondPurchase.Offer([model], model.Title, model.Thumbnail, OnBought);
                break;
        }
    }

    protected virtual void Announce() => change.Send(model);

    protected override void OnCreate() => view.OnClick(OnClick_SelectButton);

    protected override void OnEnable()
    {
        if (model.UIState == MyClub_SlotUIState.Preview)
            Enter(MyClub_SlotUIState.Preview);
        else if (model.Group.Any(item => item.UIState == MyClub_SlotUIState.Preview))
            StepAside();
        else
            SetData();
        changeEnd.WhileEnabled(this, SetData);
        change.WhileEnabled(this, args =>
        {
            if (args[0] != model && model.Group.Contains(args[0]))
                StepAside();
        });
    }

    /// <summary>Another item of the group is on show. If this one is selected it stays so, without the mark.</summary>
    private void StepAside() => Enter(model.IsSelected ? MyClub_SlotUIState.Owned : RestingState);

    private void OnBought()
    {
        DiamondPurchase.PutInUse(model);
        SetData();
        DiamondPurchase.Track(model);
    }

    private void Enter(MyClub_SlotUIState state) => view.Present(model, model.UIState = state);
}
