using Zindora.Core.Text;

namespace Zindora.Editor;

/// <summary>Fills a label from the editor's own table of texts, each time it is shown.</summary>
internal sealed class EditorTableLabel(Label label, int textId) : Component
{
    protected override void OnEnable() => label.Text = Texts.GetMCText(textId);
}
