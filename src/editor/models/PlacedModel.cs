namespace Zindora.Editor.Models;

/// <summary>A clubber or a prop: it is not selected, but stands on a slot of the floor.</summary>
public abstract class PlacedModel(string keyFamily, int index) : MyClub_BaseModel(keyFamily, index)
{
    /// <summary>Its slot among those of its kind, from 1; 0 when not placed.</summary>
    public int Position { get; set; }

    protected override int StoredValue => Position;

    /// <summary>Sets its position and stores it.</summary>
    public void MoveTo(int position)
    {
        Position = position;
        Save();
    }
}
