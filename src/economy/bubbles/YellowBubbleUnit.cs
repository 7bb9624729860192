using Zindora.Art;
using Zindora.Scene.Actors;
using Zindora.Scene.Bubbles;
using Zindora.Scene.Overlays;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Economy.Bubbles;

/// <summary>One yellow bubble over one clubber. It counts for the reward at the moment of its clip when it bursts.</summary>
public sealed class YellowBubbleUnit(Bubble bubble, Widget holder) : Component, IClipListener
{
    private const float Rise = 125;

    /// <summary>A full floor of them must leave the dancers to be seen.</summary>
    private const float Scale = 0.72f;

    public Bubble yellowBubbleButton => bubble;

    /// <summary>Whom it floats over; null once it is popped.</summary>
    public FieldCluber? Cluber { get; private set; }

    public static YellowBubbleUnit AddTo(Widget parent)
    {
        var holder = parent.Box("Holder").Size(0).Scaled(Scale);
        var bubble = holder.AddHidden("YellowBubble", new Bubble { Icon = Icons.Beat, Ring = Theme.Gold, Filling = Tone.Gold.Light });
        return bubble.Owner.Add(new YellowBubbleUnit(bubble, holder));
    }

    public void PlaceOver(FieldCluber cluber, SceneObject slot)
    {
        Cluber = cluber;
        cluber.SetBubble(Owner);
        FieldCanvas.PlaceOver(holder, slot.Position, Rise);
        bubble.Show();
        bubble.FloatFrom(Dice.Range(0f, 1f));
    }

    public void Pop()
    {
        LeaveCluber();
        bubble.Burst();
    }

    public void Clear()
    {
        LeaveCluber();
        bubble.Hide();
    }

    public void OnClipEvent(string name)
    {
        if (name == Bubble.TouchEffect)
            UIController.Current.beatText.SendBomb();
    }

    private void LeaveCluber()
    {
        if (Cluber?.getBubble() == Owner)
            Cluber.SetBubble(null);
        Cluber = null;
    }
}
