using Zindora.Core.Events;
using Zindora.Editor.Models;
using Zindora.Editor.Slots;

namespace Zindora.Editor.Decor;

/// <summary>The row of one decoration.</summary>
public sealed class MyClub_FieldDecoListSlotPresenter(MyClub_LargeListSlotView view, MyClub_FieldDecoModel model)
    : MyClub_SlotPresenter(view, model, EventType_MC.FieldDeco_Change, EventType_MC.FieldDeco_Change_End);
