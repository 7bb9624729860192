namespace Zindora.Core.Text;

/// <summary>
/// Renders its texts again when told of a new language: <c>root.Broadcast&lt;ILocalized&gt;(part => part.OnLocalize())</c>.
/// </summary>
public interface ILocalized
{
    void OnLocalize();
}
