using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Protocol;

namespace Zindora.Social.Visit;

/// <summary>Plays the visited club's track. The music switch mutes it, as it does all music.</summary>
public sealed class VisitBGMController : MusicController
{
    public static VisitBGMController? Instance => Active as VisitBGMController;

    public void PlayVisitBGM(VisitClubData club) => PlayBGM(VisitDJ.Selected(club, MyClub_DJType.Music)?.Index ?? SoundId.JazzMusic);
}
