/*
 * Keeps the HUD bar's fill and milestones in step with the active group. Run lays out the
 * milestones and then restores earlier progress, while IncreaseBar adds one segment by a tween
 * that ends in Check. The divider hands its new milestones back through AddToMileStoneList.
 */
namespace Clawstep.Game.Objectives.Progress;

/// <summary>The HUD's bar for the active group of quests: a segment for each, and a fresh start when it is full.</summary>
public sealed class BarController : Component
{
    private const float FillSeconds = 0.1f;
    private const float FullFill = 0.95f;

    public required MileStoneController mileStone_Controller;
    public ProgressBarDivider _progressBarDivider = null!;

    /// <summary>How many quests of the group are done.</summary>
    public int Counter;

    private float _progressAmount;

    /// <summary>The fill that the bar is heading for.</summary>
    private float _currentValue;

    public required UiImage FillImage { get; init; }

    private static ObjectiveGroups Group => ObjectiveManager.Instance.ActivatedGroup!;

    public void Run()
    {
        Restart();
        LoadBar();
    }

    public void GetAmountOfProgressFill() => _progressAmount = 1f / Group.ObjectiveGroupsList.Count;

    public void Restart()
    {
        Counter = 0;
        ObjectiveManager.Instance.GetActiveObjectivesGroup();
        GetAmountOfProgressFill();
        FillImage.FillAmount = _currentValue = 0;
        _progressBarDivider.SetMileStones(Group);
    }

    public void LoadBar()
    {
        // The quest's index equals the number done before it: the third of four gives place 2 and
        // a fill of 0.5. A quest outside the group gives -1 and leaves the bar empty after a
        // restart.
        int place = Group.ObjectiveGroupsList.IndexOf(ObjectiveManager.Instance.GetActiveObjective());
        if (place < 0)
            return;
        Counter = place;
        FillImage.FillAmount = _currentValue = _progressAmount * place;
        ChangeColorOfActiveQuests(place);
    }

    public void IncreaseBar()
    {
        ChangeColorOfActiveQuests(++Counter);
        // Adds to the target and not to the visible fill, so an increase during a running tween
        // loses nothing.
        _currentValue += _progressAmount;
        FillImage.TweenFill(_currentValue, FillSeconds).OnComplete(Check);
    }

    public void Check()
    {
        // The margin absorbs rounding in the summed segments. A group must stay below 20 quests,
        // or the last segment but one would count as full.
        if (FillImage.FillAmount >= FullFill)
            Restart();
    }

    public void ChangeColorOfActiveQuests(int count)
    {
        foreach (QuestView milestone in mileStone_Controller.GeneratedMileStone.Take(count))
            milestone.ActivateThisQuest();
    }

    public void AddToMileStoneList(List<QuestView> milestones)
    {
        // Despawns and empties the list still held, so it must come before the new one is
        // assigned.
        mileStone_Controller.ClearAlGeneratedMilestones();
        mileStone_Controller.GeneratedMileStone = milestones;
        mileStone_Controller.RefreshImages();
    }

    public QuestView GetAcitveQuestView() => mileStone_Controller.GeneratedMileStone[Counter];
}
