namespace Zindora.Ui.Common;

/// <summary>Gives an image the emblem of the club on view each time it is shown.</summary>
public sealed class UIChapterButton(Image image) : Component
{
    protected override void OnEnable() => image.Picture = UISpriteContainer.Current.GetChapterButtonSprite();
}
