/*
 * Lays out the figures at the top of the view and keeps them up to date. Build creates the labels
 * and pills, and Bind subscribes them to the player's data, so Build must run first: the crowd's
 * count arrives during Bind itself. Values for taps, seconds and stars pass through Show, which
 * sets the text and starts the pill's ResourceBlink. The beat total and the crowd are written
 * directly and do not flash.
 */
using Zindora.Art;
using Zindora.Core;
using Zindora.Economy;
using Zindora.Ui.Kit;

namespace Zindora.Ui.HeadsUp;

/// <summary>The figures over the club: beats, what a tap and a second bring, stars, and the size of the crowd.</summary>
public sealed class TopBar : Widget
{
    private const int PerTapText = 4003;
    private const int PerSecText = 4004;
    private const float CornerPillWidth = 124;

    /// <summary>The stars are shown whole, so their pill takes nine digits, which need a smaller size than the rest.</summary>
    private const float StarsPillWidth = 144;
    private const float LeastStarsSize = 14;

    private Label BeatAmountText = null!;
    private Pill perTap = null!;
    private Pill perSec = null!;
    private Pill stars = null!;
    private Pill clubbers = null!;

    /// <summary>Follows the player's state for as long as the owner lives, shown or not.</summary>
    public void Bind(Component owner, GameData data)
    {
        data.BeatModel.Amount.WhileAlive(owner, amount => BeatAmountText.Text = Generator.ChangeABC(amount));
        data.BeatModel.TotalPerTap.WhileAlive(owner, beats => Show(perTap, PerTapText, Generator.ChangeABC(beats)));
        data.BeatModel.TotalPerSec.WhileAlive(owner, beats => Show(perSec, PerSecText, Generator.ChangeABC(beats)));
        data.TotalStar.WhileAlive(owner, count => Show(stars, $"{count}"));
        // Asking for the current count fills the label at once rather than at the next purchase.
        // Show would not do here, since this pill is made without the ResourceBlink it requires.
        GM.Current.CluberController.PurchasedCluberList.ObserveCountChanged(notifyCurrentCount: true)
            .WhileAlive(owner, count => clubbers.Label.Text = $"{count}");
    }

    protected override void Build()
    {
        this.Height(Hud.TopHeight).Top();
        // Starts 30 units above the bar and is 100 taller, so the darkness runs out 70 units below
        // it.
        this.Add("Shade", new Shade(fadesDownward: true)).Height(Hud.TopHeight + 100).Top(-30);
        stars = Flashing(this.Pill("Stars", Icons.Star)).Width(StarsPillWidth).Top(20).Left(Hud.Edge + 6);
        stars.Padding = stars.Padding with { Right = 12 };
        stars.Label.Tint(Theme.Gold).MinSize = LeastStarsSize;
        clubbers = this.Pill("Clubbers", Icons.Clubber).Width(CornerPillWidth - 8).Top(20).Right(Hud.Edge);

        // The inset of 124 + 28 = 152 units leaves the corners to the pills for stars and
        // clubbers.
        var total = this.Row(4).Named("Beats").FillWidth(CornerPillWidth + 28).Height(72).Top(6);
        total.Icon(Icons.Beat, 62).With(new BeatPulse());
        BeatAmountText = total.Label("", Theme.Huge).Named("BeatAmount").FontSize(52).OneLine().FillHeight();

        var income = this.Row(14).Named("Income").Height(40).Top(84);
        perTap = Income(income, "PerTap", Icons.Tap);
        perSec = Income(income, "PerSec", Icons.Cocktail);
    }

    private static Pill Income(Widget row, string name, Picture icon)
    {
        // The left padding makes room for the icon: at -34 from the padded edge and 32 wide, it
        // spans 8 to 40 of the 42 units.
        var pill = Flashing(row.Pill(name, icon)).Size(204, 42).Pad(42, 0, 12, 0);
        pill.Icon.Size(32).Left(-34);
        pill.Label.Style = pill.Label.Style with { Size = 21, UnitColor = Theme.Outlined.UnitColor };
        return pill;
    }

    /// <summary>
    /// The overlay starts at alpha 0, so it stays unseen until the blink plays.
    /// </summary>
    private static Pill Flashing(Pill pill) => pill.With(new ResourceBlink(pill.Plate(Color.White.WithAlpha(0), radius: 20).Floating()));

    /// <summary>
    /// Takes only pills that went through Flashing. A new value during a blink restarts it, as Play
    /// stops the running routine first.
    /// </summary>
    private static void Show(Pill pill, Words words, params object?[] arguments)
    {
        pill.Label.Says(words, arguments);
        pill.Owner.Require<ResourceBlink>().Play();
    }
}
