using Zindora.Core;

namespace Zindora.Ui.Menu;

/// <summary>The kinds of list.</summary>
public enum UIType
{
    DJ,
    Cocktail,
    Cluber,
    Social_Following,
    Social_Recommend,
    Normal,
}

/// <summary>Keeps the rows that would lead a beginner astray out of a list until the tutorial is over.</summary>
public sealed class UIPanelTutorialChecker(UIType uiType, Widget content) : Component
{
    private bool completeCheck;

    protected override void OnEnable()
    {
        if (completeCheck)
            return;
        completeCheck = GM.Current.IsTutorialFinished;
        int[] places = uiType switch { UIType.Cocktail => [0, 1], UIType.DJ => [2], _ => [] };
        foreach (var place in places)
            content.Owner.Children.ElementAtOrDefault(place)?.SetShown(completeCheck);
    }
}
