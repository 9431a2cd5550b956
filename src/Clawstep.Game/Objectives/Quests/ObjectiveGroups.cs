namespace Clawstep.Game.Objectives.Quests;

/// <summary>The quests that share one filling of the progress bar.</summary>
public sealed class ObjectiveGroups
{
    public List<Objective> ObjectiveGroupsList = [];
}
