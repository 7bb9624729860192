using R3;
using Zindora.Art.Rooms;
using Zindora.Core.Events;
using Zindora.Core.Scenes;
using Zindora.Core.Sound;
using Zindora.Core.Tables;
using Zindora.Economy;
using Zindora.Economy.Skills;
using Zindora.Ui;

namespace Zindora.Scene.Scenery;

/// <summary>The statue of a passive skill. It bursts into a grander one with every level.</summary>
public sealed class FieldStatue(Statue look, SkillType skill) : Component, IClipListener
{
    /// <summary>The skills in order, each with its pedestal; the first has the middle one.</summary>
    private static readonly (SkillType Skill, int Pedestal)[] Places =
        [(SkillType.Skill_Passive01, 1), (SkillType.Skill_Passive02, 0), (SkillType.Skill_Passive03, 2)];

    private bool isOnce;

    public SkillType skillType => skill;
    public SceneObject FocusPoint => look.FocusPoint;

    /// <summary>The level on show, which trails the skill's while the statue changes.</summary>
    public int CurrentLv { get; private set; }

    private Skill Model => GameData.Instance.GetSkill(skill);

    public static FieldStatue[] AddAll(SceneObject floor) => Array.ConvertAll(Places, place =>
    {
        var look = new Statue(floor, place.Pedestal);
        return look.Owner.Add(new FieldStatue(look, place.Skill));
    });

    public void Init()
    {
        if (!SceneIndex.IsClub)
            return;
        Model.Lv.Where(level => level > 0).WhileAlive(this, OnLevel);

        // The stored levels are loaded later in this step, and are no news.
        After(Wait.EndOfFrame, () => isOnce = true);
    }

    public void SetSprite(int lv) => look.Show(CurrentLv = lv);

    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case Statue.StartEvent: StatureStart(); break;
            case Statue.BurstEvent: look.ExplosionEffect.Play(); break;
            case Statue.EndEvent: StatureEnd(); break;
        }
    }

    private void OnLevel(int level)
    {
        if (!isOnce)
        {
            SetSprite(level);
            return;
        }
        Grow();
        if (UIController.Current.__TEST__IsOnInMenu())
            EventType_UI.FocusUI_Statue.Send(Model);
    }

    private void Grow()
    {
        SoundManager.Instance?.Play(SoundId.StatueGrow);
        look.Animator.Trigger(Statue.LevelUpTrigger);
    }

    private void StatureStart()
    {
        look.KeepAsPrevious();
        SetSprite(Model.Lv.Value);
        look.LoopEffect.Play();
    }

    private void StatureEnd()
    {
        look.LoopEffect.Stop();
        look.ExplosionEffect.Stop();
        if (CurrentLv < Model.Lv.Value)
            Grow();
    }
}
