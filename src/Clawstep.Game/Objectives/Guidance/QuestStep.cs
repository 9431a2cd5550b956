namespace Clawstep.Game.Objectives.Guidance;

/// <summary>What the player should do next for the active quest.</summary>
public enum QuestStep
{
    TakeQuest,
    ClearCamp,
    DefeatBoss,
    GatherScrap,
    FightForScrap,
    UnloadScrap,
    BuyGate,
    CrossFinish,
}
