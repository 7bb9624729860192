using Zindora.Core.Settings;
using Zindora.Protocol;

namespace Zindora.Ui.Settings;

/// <summary>Shows which build this is and whose account it holds.</summary>
public sealed class VersionAndTagText(Label versionText, Label tagText) : Component
{
    protected override void OnEnable()
    {
        versionText.Text = $"Build Ver. {GameVersion.Text}";
        tagText.Text = Store.Has(ConstKey.Tag) ? $"TAG : {Store.GetText(ConstKey.Tag)}" : "";
    }
}
