namespace Clawstep.Game.Objectives.Quests;

/// <summary>A member's name is the stored key of the collected quest, and the name of its picture.</summary>
public enum ObjectiveType
{
    Quest_1,
    Quest_2,
    Quest_3,
    Quest_4,
    Quest_5,
    Quest_6,
    Quest_7,
    Quest_8,
    Quest_9,
    Quest_10,
    Quest_11,
    Quest_12,
    Quest_13,
    Quest_14,
    Quest_15,
    Quest_16,
    Quest_17,
    Quest_18,
    Quest_19,
    Quest_20,
}
