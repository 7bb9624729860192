using Zindora.Core;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Editor.Slots;
using Zindora.Protocol;
using Zindora.Scene.Cameras;

namespace Zindora.Editor.Props;

/// <summary>Chooses what stands on each of the own club's six extra slots.</summary>
public sealed class MyClub_PropSelector()
    : SpotSelector(
        CAMERAMODE.PROP, firstPoint: Global.MyClub_CluberCnt, SaveLimits.PropSlots, EditorText.PickPropSpot, listHeight: 310)
{
    private Widget Content = null!;

    /// <summary>The prop placed on the chosen slot. It keeps its place while another is tried out there.</summary>
    public MyClub_PropModel? Occupant => GameData.Instance.MC_PropList.Find(prop => prop.Position == TargetPosition);

    /// <summary>The prop on show at the chosen slot.</summary>
    public MyClub_PropModel? TargetModel =>
        GameData.Instance.MC_PropList.Find(prop => prop.UIState == MyClub_SlotUIState.Preview) ?? Occupant;

    public override void CreateSlot()
    {
        foreach (var prop in GameData.Instance.MC_PropList)
        {
            var row = Content.Add($"Prop{prop.Index}", new MyClub_LargeListSlotView());
            row.With(new MyClub_PropListSlotPresenter(row, prop, this));
        }
    }

    /// <summary>Brings the chosen slot of the floor in line with <see cref="TargetModel"/>.</summary>
    public void ShowTarget()
    {
        if (GM.Instance?.FieldController is not { } field)
            return;
        if (TargetModel is not { } prop)
        {
            field.DisableProp(TargetPosition);
            return;
        }
        // A prop on trial has a position only for as long as it takes to put it there.
        var position = prop.Position;
        prop.Position = TargetPosition;
        field.ChangeMyClubProp(prop);
        prop.Position = position;
    }

    protected override void Build()
    {
        base.Build();
        SelectUI.HeaderTitle(EditorText.Props);
        Content = SelectUI.Row(16).Named(nameof(Content)).Bottom();
    }
}
