using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Ui.Kit;

namespace Zindora.Social.Diamonds;

/// <summary>A small diamond on its way across the screen. Its parent is a layer of its own, which is emptied to call it off.</summary>
public sealed class FlyingDiamond() : Image(Icons.Diamond)
{
    private SparkleBurst flash = null!;

    public static FlyingDiamond From(Widget origin, Widget layer) =>
        layer.Add(nameof(FlyingDiamond), new FlyingDiamond()).With(diamond => diamond.Position = diamond.PlaceOf(origin));

    /// <summary>Takes a run-up and darts to a widget, coming upright on the way.</summary>
    public Motion FlyTo(Widget target, float seconds)
    {
        flash.Play();
        SoundManager.Instance?.Play(SoundId.DiamondFly);
        Owner.TweenLocalAngles(Vector3.Zero, seconds);
        this.TweenScale(0.9f, seconds);
        return this.TweenPosition(PlaceOf(target), seconds).Eased(Ease.InBack);
    }

    /// <summary>Flies to a widget and is gone.</summary>
    public void FlyInto(Widget target, float seconds) => FlyTo(target, seconds).OnComplete(Owner.Destroy);

    protected override void Build() => flash = this.Size(TipJar.DiamondSize).Add("Flash", new SparkleBurst(count: 6)).Floating();

    private Vector2 PlaceOf(Widget widget)
    {
        var box = widget.ViewRect;
        return Parent!.ViewToLocal(new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2));
    }
}
