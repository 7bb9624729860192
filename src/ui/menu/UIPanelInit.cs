namespace Zindora.Ui.Menu;

/// <summary>Deals a list's rows out one after another each time its panel is shown.</summary>
public class UIPanelInit(Widget content) : Component
{
    private const float SecondsApart = 0.04f;
    private const float FadeSeconds = 0.16f;

    /// <summary>Rows further down than this are out of sight anyway.</summary>
    private const int RowsDealt = 5;

    private Sequence? dealing;

    public void StartAnimation()
    {
        dealing?.Complete();
        dealing = Owner.Sequence();
        var rows = content.Owner.Children.Where(child => child.IsShown).Select(child => child.Get<Widget>()).OfType<Widget>();
        foreach (var (place, row) in rows.Take(RowsDealt).Index())
            dealing.At(place * SecondsApart, row.Faded(0.2f).TweenAlpha(1, FadeSeconds));
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => dealing?.Complete();
}
