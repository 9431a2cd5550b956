/*
 * Holds the pooled milestones now on the bar; the bar controller clears the old ones, assigns a
 * new list and then has the pictures set.
 */
namespace Clawstep.Game.Objectives.Progress;

/// <summary>Holds the progress bar's milestones and gives each its quest's picture.</summary>
public sealed class MileStoneController : Component
{
    public required Vector3 _targetScale;

    public List<QuestView> GeneratedMileStone { get; set; } = [];

    public void ClearAlGeneratedMilestones()
    {
        foreach (QuestView milestone in GeneratedMileStone)
            Pool.Despawn(milestone);
        GeneratedMileStone.Clear();
    }

    public void RefreshImages()
    {
        List<Objective> group = ObjectiveManager.Instance.ActivatedGroup!.ObjectiveGroupsList;
        // Pairs by position, so the milestones must follow the group's order; the surplus of the
        // longer list is passed over.
        foreach ((QuestView milestone, Objective objective) in GeneratedMileStone.Zip(group))
        {
            milestone.QuestImage.Sprite = objective.CurrentSprite;
            milestone.QuestImage.SetNativeSize();
            milestone.Transform.LocalScale = _targetScale;
        }
    }
}
