namespace Clawstep.Game.Objectives.Arrows;

/// <summary>Shows the street arrows that lead to the next quest, and no others.</summary>
public sealed class ObjectiveArrowsManager : Component
{
    /// <summary>In whole fades a second.</summary>
    public required float fadeIn_arrowAnimationsSpeed;
    public required float fadeOut_arrowAnimationsSpeed;

    /// <summary>Seconds between the starts of two neighbouring arrows.</summary>
    public required float interval;

    /// <summary>Seconds that an arrow stays fully lit.</summary>
    public required float opaqueDuration;
    public List<SceneObject> arrowGroupsObjects = [];
    public List<GroupArrowQuest> groupQuests = [];

    public SceneObject? GetArrowByGroupId(int index) => arrowGroupsObjects.ElementAtOrDefault(index);

    public void UpdateObjectiveArrows()
    {
        List<int> done = CompletedQuests.Read();
        int reached = groupQuests.FindLast(quest => done.Contains(quest.idForCompletion))?.idForCompletion ?? 0;
        foreach (GroupArrowQuest quest in groupQuests.Where(quest => quest.idForCompletion <= reached))
            Show(quest, false);
        if (groupQuests.Find(quest => quest.idForCompletion > reached) is { } next)
            Show(next, true);
    }

    protected override void OnCreate() => groupQuests.ForEach(quest => Show(quest, false));

    protected override void OnStart()
    {
        UpdateObjectiveArrows();
        ObjectiveManager.Instance.OnCollect += _ => UpdateObjectiveArrows();
    }

    private void Show(GroupArrowQuest quest, bool shown)
    {
        foreach (int id in quest.arrowGroups)
            GetArrowByGroupId(id - 1)?.SetActive(shown);
    }

    /// <param name="idForCompletion">The position, from 1, of the quest that the groups lead to.</param>
    /// <param name="arrowGroups">Positions in <see cref="arrowGroupsObjects"/>, from 1.</param>
    public sealed record GroupArrowQuest(int idForCompletion, List<int> arrowGroups);
}
