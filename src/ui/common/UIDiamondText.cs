using Zindora.Core.Events;
using Zindora.Economy;

namespace Zindora.Ui.Common;

/// <summary>Keeps a label showing the player's diamonds.</summary>
public sealed class UIDiamondText(Label text) : Component
{
    protected override void OnEnable() => GameData.Instance.Diamond.WhileEnabled(this, count => text.Text = $"{count}");
}
