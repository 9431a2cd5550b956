/*
 * Spawns a pooled milestone for each quest, spaces them evenly over the fill image and hands the
 * list to the bar controller.
 */
namespace Clawstep.Game.Objectives.Progress;

/// <summary>Puts a milestone at the right end of each of the bar's segments.</summary>
public sealed class ProgressBarDivider : Component
{
    public required BarController barController;

    public required Template<QuestView> QuestView { get; init; }
    public required int CountOfMileStones { get; init; }

    public float GetWidthOfImage() => barController.FillImage.Rect.Size.X;

    /// <summary>
    /// Divides by the active group's count, so SetMileStones must be given that same group for the
    /// spacing to fit.
    /// </summary>
    public float GetPartsCount(float width) =>
        width / ObjectiveManager.Instance.ActivatedGroup!.ObjectiveGroupsList.Count;

    public QuestView GetMileStone()
    {
        QuestView milestone = Pool.Spawn(QuestView, barController.FillImage.Transform);
        // A reused milestone may still wear the look of a quest that is done.
        milestone.Show(done: false);
        return milestone;
    }

    public void SetMileStones(ObjectiveGroups group)
    {
        float width = GetWidthOfImage();
        List<QuestView> milestones = [];
        for (int number = 1; number <= group.ObjectiveGroupsList.Count; number++)
        {
            milestones.Add(GetMileStone());
            // Offsets count from the image's middle: a width of 400 and four quests give -100, 0,
            // 100 and 200.
            milestones[^1].Require<UiRect>().AnchoredPosition = new Vector2(
                GetPartsCount(width) * number - width / 2,
                0
            );
        }
        barController.AddToMileStoneList(milestones);
    }
}
