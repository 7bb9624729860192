namespace Zindora.Ui.Common;

/// <summary>Gives its widget the size of the screen each time it is shown. Layers that fill the view by themselves do without it.</summary>
public sealed class UIResoultionPanel : Component
{
    protected override void OnEnable() => Owner.Require<Widget>().Size = View.Size;
}
