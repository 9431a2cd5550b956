namespace Clawstep.Playtest.Means;

/// <summary>What a player does next for the open quest.</summary>
internal enum QuestStep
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
