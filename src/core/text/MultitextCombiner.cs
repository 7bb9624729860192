namespace Zindora.Core.Text;

/// <summary>Keeps a label filled with several numbered texts, one straight after the other.</summary>
public sealed class MultitextCombiner(Label label, params int[] targetIndexList) : Component, ILocalized
{
    public int[] TargetIndexList { get; set; } = targetIndexList;

    public string CombineString { get; private set; } = "";

    public void OnLocalize() => label.Text = CombineString = string.Concat(TargetIndexList.Select(id => Texts.GetText(id)));

    protected override void OnEnable() => OnLocalize();
}
