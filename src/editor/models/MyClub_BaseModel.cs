using Zindora.Core.Saving;
using Zindora.Core.Tables;
using Zindora.Economy;

namespace Zindora.Editor.Models;

/// <summary>How an editor slot shows its item. Derived whenever the slot is filled, and never stored.</summary>
public enum MyClub_SlotUIState
{
    Lock = 0,
    Unlock = 1,
    Owned = 2,
    Selected = 3,

    /// <summary>Tried on the floor, not bought.</summary>
    Preview = 4,
}

/// <summary>The decoration packages.</summary>
public enum MyClub_PackageType
{
    Halloween_1 = 1,
    Halloween_2 = 2,
    Halloween_3 = 3,
}

/// <summary>Something that can be arranged in the own club.</summary>
public abstract class MyClub_BaseModel(string keyFamily, int index)
{
    public int Index => index;
    public string SpriteAddress { get; init; } = "";
    public string PrefabAddress { get; init; } = "";
    public bool IsOwend { get; set; }

    /// <summary>Whether it is the one in use in its group. Clubbers and props have a position instead.</summary>
    public bool IsSelected { get; set; }
    public MyClub_UnlockType UnlockType { get; init; }

    /// <summary>The chapter that the unlock rule asks for.</summary>
    public int UnlockValue { get; init; }

    /// <summary>A text id: of the main texts for clubbers, of the editor's texts for the rest.</summary>
    public int Name { get; init; }

    /// <summary>In diamonds; 0 for what is never sold.</summary>
    public int Price { get; init; }
    public MyClub_SlotUIState UIState { get; set; }

    /// <summary>Its stored key. For all but clubbers, the key being there means that the item is owned.</summary>
    public string Key => keyFamily + index;

    /// <summary>Whether its unlock rule is met.</summary>
    public virtual bool IsUnlocked => UnlockType == MyClub_UnlockType.None || GameData.Instance.Chapter.Value >= UnlockValue;

    /// <summary>The state that its slot shows while it is not being previewed.</summary>
    public MyClub_SlotUIState RestingState =>
        IsSelected ? MyClub_SlotUIState.Selected
        : IsOwend ? MyClub_SlotUIState.Owned
        : IsUnlocked ? MyClub_SlotUIState.Unlock
        : MyClub_SlotUIState.Lock;

    protected virtual int StoredValue => IsSelected ? 1 : 0;

    /// <summary>Writes its key: its selection, or its position.</summary>
    public void Save() => Saved.Set(Key, StoredValue);

    /// <summary>Makes it the only selected item of its group.</summary>
    public void SelectAmong(IEnumerable<MyClub_BaseModel> group)
    {
        foreach (var item in group)
            item.IsSelected = false;
        IsSelected = true;
    }
}
