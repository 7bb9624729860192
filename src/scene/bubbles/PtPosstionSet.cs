using Zindora.Core;
using Zindora.Core.Events;
using Zindora.Economy;
using Zindora.Scene.Actors;
using Zindora.Scene.Field;
using Zindora.Scene.Overlays;

namespace Zindora.Scene.Bubbles;

/// <summary>How often a spawner's bubble comes, in seconds, and how many taps it is worth.</summary>
/// <param name="StartDelay">Waited once more before the very first bubble.</param>
public sealed record BubbleRule(float Delay, float StartDelay, int TapAttribute);

/// <summary>Now and then puts its one tap bubble over a dancer who carries none. It rests until the tutorial is over.</summary>
public sealed class PtPosstionSet : Component
{
    private const double EmptySlotSeconds = 10;
    private const double BusyCluberSeconds = 1;
    private const int StarOdds = 10;
    private const float Rise = 30;

    /// <summary>From the spawner, at the dancer's knees, to above the head.</summary>
    private const float BubbleRise = 105;

    private readonly BubbleRule rule;
    private readonly Bubble btns;
    private readonly CocktailButton cockBtn;
    private IReadOnlyList<SceneObject>? posList;
    private Routine? check;
    private float startDelay;

    private PtPosstionSet(Widget holder, BubbleRule rule)
    {
        (this.rule, startDelay) = (rule, rule.StartDelay);
        btns = holder.AddHidden("TapBubble", new Bubble()).At(0, BubbleRise);
        cockBtn = btns.Owner.Add(new CocktailButton(btns, this));
    }

    public int TapAttribute => rule.TapAttribute;

    /// <summary>Which slot its bubble was last put over: the clubbers' first, then the extras'.</summary>
    public int RandomTarget { get; private set; } = -1;

    public static void AddTo(Widget parent, BubbleRule rule)
    {
        var holder = parent.AddHidden(nameof(PtPosstionSet), new Widget());
        holder.Owner.Add(new PtPosstionSet(holder, rule));
    }

    public void Init()
    {
        var field = GM.Current.FieldController;
        posList = [.. field.CluberTrans, .. field.ExtraTrans];
        Owner.Show();
    }

    /// <summary>Veils or unveils the bubble without stopping the spawner.</summary>
    public void BtnActive(bool isActive) => btns.SetVeiled(!isActive);

    /// <summary>Takes the bubble away and waits for the next.</summary>
    public void Restart()
    {
        btns.Hide();
        BtnClick();
    }

    /// <summary>Starts the wait for the next bubble.</summary>
    public void BtnClick()
    {
        check?.Stop();
        check = Run(CoCheck());
    }

    protected override void OnEnable()
    {
        if (posList is null)
        {
            Owner.Hide();
            return;
        }
        EventType_MC.EditMode_Start.WhileEnabled(this, () => BtnActive(false));
        EventType_MC.EditMode_End.WhileEnabled(this, () =>
        {
            BtnActive(true);
            Restart();
        });
        BtnClick();
    }

    protected override void OnDisable() => btns.Hide();

    private IEnumerator<Wait> CoCheck()
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);
        startDelay = 0;
        yield return Wait.Seconds(rule.Delay);
        while (true)
        {
            var candidate = Dice.Range(0, posList!.Count);
            if (FieldCluber.In(posList[candidate]) is not { } cluber)
            {
                yield return Wait.Seconds(EmptySlotSeconds);
            }
            else if (cluber.getBubble() is not null || btns.IsShown)
            {
                yield return Wait.Seconds(cluber.getBubble() is null ? rule.Delay : BusyCluberSeconds);
            }
            else
            {
                Place(candidate, cluber);
                yield break;
            }
        }
    }

    private void Place(int candidate, FieldCluber cluber)
    {
        RandomTarget = candidate;
        var isStar = GameData.Instance.BeatModel.IsFeverMode.CurrentValue
            || (candidate < FieldController.CelebSlots && Dice.Range(0, StarOdds) == 0);
        cockBtn.SetData(isBeat: !isStar);
        FieldCanvas.PlaceOver(Owner, posList![candidate].Position, Rise);
        btns.Show();
        cluber.SetBubble(Owner);
        cockBtn.SetCluberTarget(cluber);
    }
}
