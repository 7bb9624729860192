using Zindora.Art;
using Zindora.Core;

namespace Zindora.Engagement.Photo;

/// <summary>The game's name in the corner of a photo, where it is all that is seen of the interface.</summary>
public sealed class Watermark : Widget
{
    /// <summary>Takes a picture with this mark shown and every other canvas blanked, and puts all back within the same call.</summary>
    public T Alone<T>(Func<T> takePicture)
    {
        var scene = GM.Current.Owner.Parent!;
        var others = scene.GetInTree<Canvas>().Where(canvas => canvas != Canvas).Select(canvas => (Canvas: canvas, canvas.Alpha)).ToList();
        others.ForEach(other => other.Canvas.Alpha = 0);
        Show();
        UpdateLayout();
        try
        {
            return takePicture();
        }
        finally
        {
            Hide();
            others.ForEach(other => other.Canvas.Alpha = other.Alpha);
        }
    }

    protected override void Build() => this.Image(Icons.Logo).Width(220).Bottom(20).Right(20);
}
