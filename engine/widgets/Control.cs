namespace Zindora.Engine.Widgets;

/// <summary>A widget that the player operates. It draws nothing by itself, and stops the pointer even while not interactable.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    public bool IsHovered => Interactable && Pointer.Hovered == this;

    /// <summary>Whether a press that began here is held, and is still over it.</summary>
    public bool IsPressed => IsHovered && Pointer.Pressed == this;
}
