/*
 * Plays a three-card countdown and then adds fever time to the beat model. The cards are built
 * once, hidden, and reused for each countdown. The cover's start button and the fever offer both
 * come in through StartFeverTime, which hides the cover and runs the coroutine. Fever time is
 * added only when the start card appears, so the countdown itself uses up none of it.
 */
using Zindora.Art;
using Zindora.Core.Sound;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Ui;
using Zindora.Ui.Kit;

namespace Zindora.Engagement.Events;

/// <summary>Counts down from three and starts a fever.</summary>
public sealed class Christmas2018_Manager : SceneSingleton<Christmas2018_Manager>
{
    public const int FeverSeconds = 90;

    private const int FeverText = 5452;
    private const int CountFrom = 3;

    private readonly Widget block;
    private readonly Widget[] countdownNumbers;
    private readonly Widget startImage;

    private Christmas2018_Manager(Canvas canvas)
    {
        block = canvas.Dimmer("FeverCover").Hidden();
        block.Button("StartButton", TextId.Start).OnClick(StartFeverTime);
        // Indexes 0, 1 and 2 give the cards 3, 2 and 1, so array order is the order of play.
        countdownNumbers = [.. Enumerable.Range(0, CountFrom).Select(index => AddCard(canvas, $"{CountFrom - index}", Icons.Snowflake))];
        startImage = AddCard(canvas, FeverText, Icons.Fever).Size(1000);
    }

    public static void AddTo(SceneObject parent) =>
        parent.Add(new Christmas2018_Manager(parent.Canvas("FeverCountdown", CanvasOrder.Effects)));

    /// <summary>Covers the club until the player says go.</summary>
    public void ReadyFeverTime() => block.Show();

    public void StartFeverTime()
    {
        block.Hide();
        Run(FeverStartEffectProgress());
    }

    private static Widget AddCard(Canvas canvas, Words words, Picture backdrop)
    {
        var card = canvas.Box("Count").Size(560).CentreY(80).Hidden();
        card.Sunburst(800);
        card.Icon(backdrop, 520);
        card.Label(words, Theme.Huge with { Size = 240, Outline = 16, Shadow = 12 }).Tint(Theme.Gold).OneLine().Fill();
        return card;
    }

    private static Widget Present(Widget card)
    {
        // A card ends its last showing transparent and may still have tweens on it, so those are
        // stopped before scale and alpha are set back.
        card.Owner.KillTweens();
        card.Scaled(0).Faded(1).Show();
        return card;
    }

    private IEnumerator<Wait> FeverStartEffectProgress()
    {
        UIBlock.Hold();
        foreach (var (index, number) in countdownNumbers.Index())
        {
            Present(number).TweenScale(0.7f, 0.5f).Eased(Ease.OutQuart);
            number.TweenAlpha(0, 1).Eased(Ease.InCubic).OnComplete(number.Hide);
            // Adding the index needs the sound ids for three, two and one to follow each other in
            // that order.
            SoundManager.Instance?.Play(SoundId.CountdownThree + index);
            yield return Wait.Seconds(1);
        }
        Present(startImage).TweenScale(0.5f, 0.5f).Eased(Ease.OutBounce);
        GameData.Instance.BeatModel.AddFeverTime(FeverSeconds);
        // Ends the hold taken before the first card, about three seconds earlier; the start card
        // lingers without it.
        UIBlock.Release();
        yield return Wait.Seconds(2);
        startImage.TweenScale(1.25f, 0.3f);
        startImage.TweenAlpha(0, 0.3f).OnComplete(startImage.Hide);
    }
}
