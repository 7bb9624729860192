using Zindora.Core.Text;

namespace Zindora.Ui.Common;

/// <summary>Spreads the lines of one text over several labels, so that each can have a style of its own.</summary>
public sealed class UI_MultiTextSpliter(Label[] LocalTextTarget, int LocalIndex) : Component, ILocalized
{
    public void OnLocalize()
    {
        foreach (var (label, line) in LocalTextTarget.Zip(Texts.GetText(LocalIndex).Split('\n', '\r')))
            label.Text = line;
    }

    protected override void OnEnable() => OnLocalize();
}
