namespace Zindora.Core.Events;

/// <summary>The game-play messages. Those that name no arguments carry none.</summary>
public enum EventType_Game
{
    /// <summary>A tap earned beats, by hand or automatically.</summary>
    Tap,
    HandTouch,
    AddPerSec,
    Skill_HeartHeat_Start,

    /// <summary>0: the skill's <c>Multiple</c> (long).</summary>
    Skill_CocktailService_Start,
    Skill_CocktailService_Cancel,
    Skill_CocktailService_End,
    Skill_LightingShow_Start,

    /// <summary>0: the booth number (int); 1: a <c>BoothChangeType</c>.</summary>
    BoothUpgrade,
    DJBonusUpgrade,
    ChapterChangeStart,

    /// <summary>0: the previous chapter (int); 1: the current one (int).</summary>
    ChapterChangeStep1End,
    ChapterChangeStep2Start,
    ChapterChangeEnd,
    FullCluber,
    __NEW__ChapterUnlock,
    TimeTravelStart,
    TimeTravelStep1End,
    TimeTravelStep2End,
    TimeTravelEnd,
    PhotoQuestCancel,
    MousePressStart,
    MousePressEnd,

    /// <summary>0: the ad's length in seconds (double), by which running timers move later.</summary>
    AdsEnd,
    TutorialEnd,
    AnimalGame_StartWait,
    AnimalGame_Start,
    AnimalGame_End,

    /// <summary>0: the new booth number (int).</summary>
    BoothUpgrade_PackageBoxPosition_Change,
}

/// <summary>The game-play channel.</summary>
public sealed class EventMessageGame : EventMessageCenter<EventType_Game>
{
    public static EventMessageGame Instance => World.Current.Service<EventMessageGame>();
}
