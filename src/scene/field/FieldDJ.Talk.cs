using Zindora.Core.Settings;
using Zindora.Core.Text;
using Zindora.Economy;
using Zindora.Scene.Overlays;

namespace Zindora.Scene.Field;

// What the DJ says. One routine at a time owns the balloon.
public sealed partial class FieldDJ : ILocalized
{
    private const int FirstLineText = 473;
    private const int LastLineText = 518;
    private const double FirstLineDelay = 3;
    private const double LineSeconds = 7;
    private const double EditedLineSeconds = 4;

    private readonly FloatingText fieldText = FloatingText.Talk();
    private Routine? talking;
    private bool canTalk;

    public void StartTalkProcess() => Talk(OnTalkProgress());

    /// <summary>A line in the old language is broken off; the next comes in the new one.</summary>
    public void OnLocalize() => fieldText.Owner.Hide();

    // The balloon lies on the field canvas, and would go on speaking for an empty podium.
    protected override void OnDisable() => fieldText.Owner.Hide();

    private static string NextLine() =>
        Generator.IsMyClub() ? Generator.GetMyClubDJTalk() : Texts.GetText(Dice.Range(FirstLineText, LastLineText + 1));

    private void SetTalkOn() => canTalk = true;

    private void SetTalkOff()
    {
        fieldText.Owner.Hide();
        canTalk = false;
    }

    private void OnEditedDJTalk(string line) => Talk(OnEditedDJTalkProcess(line));

    private void Talk(IEnumerator<Wait> steps)
    {
        talking?.Stop();
        talking = Run(steps);
    }

    private IEnumerator<Wait> OnTalkProgress()
    {
        fieldText.Owner.Hide();
        yield return Wait.Seconds(FirstLineDelay);
        while (true)
        {
            if (canTalk && GameSettings.Current.isOnDJTalk)
                Say(NextLine());
            yield return Wait.Seconds(LineSeconds);
            fieldText.Owner.Hide();
        }
    }

    private IEnumerator<Wait> OnEditedDJTalkProcess(string line)
    {
        Say(line);
        yield return Wait.Seconds(EditedLineSeconds);
        yield return Wait.For(OnTalkProgress());
    }

    private void Say(string line)
    {
        fieldText.Play(line, TextTweenType.DJTalkText, Owner, FloatingText.OverBooth);
        fieldText.Owner.SetShown(line != "");
    }
}
