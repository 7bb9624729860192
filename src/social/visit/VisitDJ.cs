using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Editor.Models;
using Zindora.Protocol;
using Zindora.Scene.Actors;
using Zindora.Scene.Overlays;

namespace Zindora.Social.Visit;

/// <summary>The visited club's booth and DJ, who says the owner's lines in turn.</summary>
public sealed class VisitDJ : Component
{
    private const double FirstLineDelay = 1;
    private const double LineSeconds = 4;

    private readonly FloatingText fieldText = FloatingText.Talk();
    private string[] djTalkList = [];
    private int textIdx;

    /// <summary>The last item of a kind that the club has in use and this game knows.</summary>
    public static MyClub_DJModel? Selected(VisitClubData club, MyClub_DJType type) => club.dj
        .Where(entry => entry.selected == 1)
        .Select(entry => GameData.Instance.MC_DJList.Find(item => item.Type == type && item.Index == entry.idx))
        .LastOrDefault(item => item is not null);

    public void UpdateDJ(VisitClubData club)
    {
        (djTalkList, textIdx) = (Array.FindAll(club.dj_talk, line => line != WireText.EmptyTalk), 0);
        Owner.DestroyChildren();
        Owner.AddChild(ActorFactory.Booth(Selected(club, MyClub_DJType.Booth)?.ArrayIndex ?? 0));
        Owner.AddChild(ActorFactory.Dj(Selected(club, MyClub_DJType.DJ)?.ArrayIndex ?? 0));
        StopRoutines();
        Run(Talk());
    }

    /// <summary>The next line; empty when there are none.</summary>
    public string GetText() => djTalkList.Length == 0 ? "" : djTalkList[textIdx++ % djTalkList.Length];

    private IEnumerator<Wait> Talk()
    {
        fieldText.Owner.Hide();
        yield return Wait.Seconds(FirstLineDelay);
        while (true)
        {
            var line = GetText();
            fieldText.Play(line, TextTweenType.DJTalkText, Owner, FloatingText.OverBooth);
            fieldText.Owner.SetShown(line != "");
            yield return Wait.Seconds(LineSeconds);
            fieldText.Owner.Hide();
        }
    }
}
