using Zindora.Core.Events;
using Zindora.Core.Sound;
using Zindora.Editor.Models;
using Zindora.Editor.Slots;

namespace Zindora.Editor.Dj;

/// <summary>The row of one DJ. DJs are earned, so there is nothing to try out or to buy.</summary>
public sealed class MyClub_DJListSlotPresenter(MyClub_SmallListSlotView view, MyClub_DJModel model)
    : MyClub_SlotPresenter(view, model, EventType_MC.DJ_Change, EventType_MC.DJ_Change_Mode_End)
{
    protected override MyClub_SlotUIState RestingState =>
        base.RestingState == MyClub_SlotUIState.Unlock ? MyClub_SlotUIState.Lock : base.RestingState;
}

/// <summary>The row of one booth.</summary>
public sealed class MyClub_DJBoothListSlotPresenter(MyClub_LargeListSlotView view, MyClub_DJModel model)
    : MyClub_SlotPresenter(view, model, EventType_MC.DJ_Change, EventType_MC.DJ_Change_Mode_End);

/// <summary>The row of one track, which plays as soon as it is tapped.</summary>
public sealed class MyClub_BGMListSlotPresenter : MyClub_SlotPresenter
{
    private readonly MyClub_DJModel model;

    public MyClub_BGMListSlotPresenter(MyClub_BGMListSlotView view, MyClub_DJModel model)
        : base(view, model, EventType_MC.SlotSelect_Change, EventType_MC.DJ_Change_Mode_End) => this.model = model;

    protected override void Announce()
    {
        base.Announce();
        BGMController.Instance?.MyClubBGM_Refresh(model.IsSelected ? 0 : model.Index);
    }

    protected override void OnEnable()
    {
        // A chapter's track comes with the chapter, which may have been reached since the list was loaded.
        model.IsOwend |= model.IsChapterTrack && model.IsUnlocked;
        base.OnEnable();
    }
}
