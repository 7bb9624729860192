using Zindora.Core.Text;
using Zindora.Economy;

namespace Zindora.Ui.Rows;

/// <summary>Decides what the buy row on its object shows.</summary>
public abstract class RowPresenter(UIBuyPanel row) : Component, ILocalized
{
    /// <summary>The colour of a title that has no level.</summary>
    protected static readonly Color NameColor = Color.Hex(0x22E7C0);

    public UIBuyPanel view { get; } = row;

    protected static GameData Data => GameData.Instance;
    protected static UISpriteContainer Sprites => UISpriteContainer.Current;

    public void OnLocalize() => Redraw();

    /// <summary>Fills the row from the present state.</summary>
    protected abstract void Redraw();
}
