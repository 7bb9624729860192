/*
 * Switches the Christmas event on and off as a whole. Check compares isOn with what the tutorial
 * and DayEventChecker say, and acts only when they differ. It runs on a timer, at the end of the
 * tutorial and at each click on the offer button or the tree's bubble. The cap is handled apart,
 * in OnLateUpdate, because it has to follow whichever DJ is current.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Scene;
using Zindora.Scene.Field;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Events;

/// <summary>Puts up the presents, the tree, the DJ's cap and the fever offer while the event is on, and takes them down after.</summary>
public sealed class ChristmasSeason : Component
{
    private const double CheckSeconds = 30;

    private readonly Christmas2018_Popup offer;
    private readonly ThickButton offerButton;
    private readonly Christmas2018_GiftBox boxes;
    private readonly Christmas2018_Tree tree;
    private Christmas_2018_Hat? cap;
    private bool isOn;

    private ChristmasSeason(UIController ui, ClubStage stage)
    {
        offer = ui.popup.Add("ChristmasOffer", new Christmas2018_Popup());
        offerButton = ui.LeftColumn.RoundButton("ChristmasButton", Icons.Snowflake, Tone.Red, Hud.SideButton).Hidden().OnClick(Offer);
        boxes = Christmas2018_GiftBox.AddTo(stage);
        tree = Christmas2018_Tree.AddTo(stage);
        tree.TreeBtn.OnClick(Offer);
    }

    public static void Compose(SceneObject root)
    {
        var season = root.AddChild("Christmas2018");
        Christmas2018_Manager.AddTo(season);
        season.Add(new ChristmasSeason(UIController.Current, ClubStage.Current));
    }

    protected override void OnStart()
    {
        Every(CheckSeconds, () => Check(GM.Current.IsTutorialFinished));
        EventType_Game.TutorialEnd.WhileAlive(this, () => Check(isTutorialFinished: true));
    }

    // A new DJ comes with each booth and each travel.
    protected override void OnLateUpdate()
    {
        // A cap that was destroyed along with its DJ counts as no cap, so the next DJ gets a new
        // one.
        if (!isOn || cap is { IsDestroyed: false })
            return;
        cap = Christmas_2018_Hat.AddTo(FieldDJ.Current.currentDj);
        cap.HatEnable();
    }

    private void Offer()
    {
        // The last timed check may be up to 30 seconds old. If the event has ended since, this
        // turns isOn off and the offer stays closed.
        Check(isTutorialFinished: true);
        offer.IsShown = isOn;
    }

    private void Check(bool isTutorialFinished)
    {
        // Leaving when nothing has changed keeps the timer from starting the boxes and the tree
        // again every 30 seconds.
        if (isOn == (isTutorialFinished && DayEventChecker.GetDayEvent()))
            return;
        isOn = !isOn;
        offerButton.IsShown = isOn;
        if (isOn)
        {
            boxes.StartBox();
            tree.StartTree();
            return;
        }
        boxes.Owner.Hide();
        tree.Owner.Hide();
        offer.Hide();
        if (cap is { IsDestroyed: false })
            cap.TakeOff();
    }
}
