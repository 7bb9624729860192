using Zindora.Core.Settings;
using Zindora.Core.StartUp;

namespace Zindora.Ui.Settings;

/// <summary>Shows which build this is and whose account it holds.</summary>
public sealed class VersionAndTagText(Label versionText, Label tagText) : Component
{
    /// <summary>The version number with a dot between its digits.</summary>
    public static string Version => string.Join('.', $"{LogoController.CurrentVersion}".ToCharArray());

    protected override void OnEnable()
    {
        versionText.Text = $"Build Ver. {Version}";
        tagText.Text = Store.Has(ConstKey.Tag) ? $"TAG : {Store.GetText(ConstKey.Tag)}" : "";
    }
}
