using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;

namespace Zindora.Core.Sound;

/// <summary>Chooses the club scene's music by the club on view, and speeds it up while the heart beat runs.</summary>
/// <param name="isActive">When set, a chosen track is only put on the deck and waits for <see cref="MusicController.ResumeBGM"/>.</param>
public sealed class BGMController(bool isActive = false) : MusicController
{
    private const float HeartBeatPitch = 1.2f;

    private int recentBGMidx;
    private int curIdx;

    public static BGMController? Instance => Active as BGMController;

    /// <summary>While set, the heart beat leaves the pitch to the arcade game.</summary>
    public bool IsHipDanceShown { get; set; }

    protected override float ClubPitch => HeartBeat.SkillState.Value == SkillState.Active ? HeartBeatPitch : NormalPitch;

    private static ActiveSkill HeartBeat => (ActiveSkill)GameData.Instance.GetSkill(SkillType.Skill_HeartBeat);

    /// <summary>Plays a track of the own club: the given one, to preview it, or for 0 the selected one unless it is already on.</summary>
    public void MyClubBGM_Refresh(int idx = 0)
    {
        if (idx == 0)
        {
            idx = GameData.Instance.MC_DJList.Find(item => item is { Type: MyClub_DJType.Music, IsSelected: true })?.Index
                ?? SoundId.JazzMusic;
            if (idx == recentBGMidx)
                return;
        }
        recentBGMidx = idx;
        Choose(idx);
    }

    /// <summary>Fades the music out, or in again.</summary>
    public void SnapShot()
    {
        curIdx = 1 - curIdx;
        AudioGroup.CrossFade([Group], curIdx, Global.BGMTransitionTime);
    }

    // A step late, when the hub has loaded the skills and the own club.
    protected override void OnStart() => After(Wait.NextStep, () =>
    {
        GameData.Instance.FieldChapter.WhileAlive(this, OnFieldChapter);
        HeartBeat.SkillState.WhileAlive(this, _ => OnHeartBeat());
    });

    private void OnFieldChapter(int chapter)
    {
        if (chapter >= GameData.MyClubChapter)
        {
            MyClubBGM_Refresh();
            return;
        }
        recentBGMidx = 0;
        Choose(SoundId.ChapterMusic(chapter));
    }

    private void OnHeartBeat()
    {
        if (!IsHipDanceShown && !PlayingMinigameBGM)
            SetPitch(ClubPitch);
    }

    private void Choose(int idx)
    {
        curIdx = isActive ? 1 : 0;
        PlayBGM(idx, start: !isActive);
    }
}
