namespace Clawstep.Game.Objectives.Quests;

/// <summary>Owns the quests in their order. The active one is the first that is not stored as collected.</summary>
public sealed class ObjectiveManager : Singleton<ObjectiveManager>
{
    private const float SecondStepDelay = 0.5f;

    /// <summary>The active quest's position, from 0.</summary>
    public int objectiveId = -1;

    /// <summary>None if all were collected before this load. The last one stays active once it is collected.</summary>
    public Objective? activeObjective;
    public List<Objective> objectives = [];
    public Action<Objective>? OnCollect;

    /// <summary>Raised before the quest's object is shown.</summary>
    public Action? OnObjectiveActivated;
    public bool dontMovePlayer;

    /// <summary>Whether a stored portal spawn is a place to be in: a damaged one would strand the player.</summary>
    public Predicate<Vector3> CanReturnTo = _ => true;

    /// <summary>Pickups, of which a collection leaves one at the quest before it.</summary>
    public Template[] rewards = [];

    /// <summary>How many quests each group of the progress bar has.</summary>
    public int[] groupSizes = [];

    public List<ObjectiveGroups> ObjectiveGroups { get; } = [];
    public ObjectiveGroups? ActivatedGroup { get; private set; }
    public int NumOFACtiveObjectiveGroup { get; private set; }

    /// <summary>The active quest while it is still to be collected.</summary>
    public Objective? OpenObjective => activeObjective is { collected: false, IsStored: false } open ? open : null;

    public int GetObjectiveId() => objectiveId;

    public Objective GetActiveObjective() => activeObjective ??= objectives[0];

    public int GetGroupsCount() => objectives.Count / GameFlowService.Instance.ProgressBarDivider!.CountOfMileStones;

    public bool IsItLastOBjectiveOfThisGroup(Objective objective) =>
        ActivatedGroup?.ObjectiveGroupsList is [.., var last] && last == objective;

    public void RefreshActiveQuest()
    {
        for (int i = 0; i < objectives.Count; i++)
        {
            Objective objective = objectives[i];
            if (Prefs.Has(PrefKeys.QUEST_ + (i + 1)))
            {
                objective.Owner.SetActive(false);
                continue;
            }
            RefreshActive(i);
            objective.Owner.SetActive(true);
            objective.Active();
            objective.CheckCondition();
            return;
        }
    }

    public void RefreshActive(int id)
    {
        Prefs.SetInt(PrefKeys.LastCollectedQuestNum, id);
        SetIndicatorObjective(objectives[id]);
        DataTrackerManager.Instance.Track(TrackType.Start, id);
    }

    public void SetIndicatorObjective(Objective objective)
    {
        activeObjective = objective;
        objective.ActivateLinkedArmy();
        objectiveId = objectives.IndexOf(objective);
        OnObjectiveActivated?.Invoke();
    }

    public void StartNextObjective()
    {
        if (objectiveId + 1 < objectives.Count)
            RefreshActiveQuest();
        UIService.Instance.uiManager.UpdateHudText();
    }

    public void ActiveCollectableInLastObjective(Objective collected)
    {
        int previous = objectives.IndexOf(collected) - 1;
        Template reward = Rng.Pick(rewards);
        if (previous >= 0)
            reward.Instantiate(objectives[previous].Transform.Position, Quaternion.Identity);
    }

    public void OnObjectiveCollected(Objective collected) => CompletedQuests.Add(objectives.IndexOf(collected) + 1);

    /// <summary>Where a portal was entered, once; else one of the active quest's start points, if it has any.</summary>
    public Transform? GetRandomStartPoint()
    {
        if (PortalSpawn.Take() is { } spawn && CanReturnTo(spawn))
            return new SceneObject("Portal spawn") { Transform = { Position = spawn } }.Transform;
        List<ObjectiveStartPoint> points = GetActiveObjective().startPoints;
        return points.Count > 0 ? Rng.Pick(points).Transform : null;
    }

    public void SyncPlayerPosition_WithObjectiveStartPoint()
    {
        if (GetRandomStartPoint() is not { } start)
            return;
        Player.instance.PlaceAt(start.Position);
        StartRoutine(StepAfterPostionSync());
    }

    public void InitializeObjectiveGroups()
    {
        ObjectiveGroups.Clear();
        int start = 0;
        foreach (int size in groupSizes)
        {
            int end = Math.Clamp(start + size, 0, objectives.Count);
            ObjectiveGroups.Add(new ObjectiveGroups());
            AddToGroups(ObjectiveGroups[^1], start, end);
            start = end;
        }
        GetActiveObjectivesGroup();
    }

    public void AddToGroups(ObjectiveGroups group, int start, int end) =>
        group.ObjectiveGroupsList.AddRange(objectives[start..end]);

    public void GetActiveObjectivesGroup()
    {
        int index = ObjectiveGroups.FindIndex(group => group.ObjectiveGroupsList.Contains(activeObjective!));
        if (index >= 0)
            (ActivatedGroup, NumOFACtiveObjectiveGroup) = (ObjectiveGroups[index], index);
    }

    public void DeactiveOtherObjectives(Objective kept)
    {
        activeObjective = kept;
        foreach (Objective other in objectives.Where(objective => objective != kept))
            other.Owner.SetActive(false);
    }

    public void DisableAllObjectives() => objectives.ForEach(objective => objective.Owner.SetActive(false));

    /// <summary>A debugging aid: leaves a late quest for the laboratory to receive.</summary>
    public void SaveMAnual()
    {
        Prefs.SetInt(ObjectiveType.Quest_19.Key(), 1);
        Prefs.SetInt(PrefKeys.NEW_QUEST, 1);
    }

    /// <summary>A debugging aid: hides all but the active quest.</summary>
    public void xxx() => DeactiveOtherObjectives(GetActiveObjective());

    /// <summary>A debugging aid: finds the active quest's group again.</summary>
    public void ds() => GetActiveObjectivesGroup();

    protected override void OnStart()
    {
        RefreshActiveQuest();
        InitializeObjectiveGroups();
        if (activeObjective is null)
            return;
        GameFlowService.Instance.BarController?.Run();
        DeactiveOtherObjectives(activeObjective);
        StartRoutine(StepAfterPostionSync());
        if (!TutorialManager.IsRunning && !Player.instance.IsInLab && !dontMovePlayer)
            SyncPlayerPosition_WithObjectiveStartPoint();
    }

    /// <summary>Settles the claws of a player who was just put down.</summary>
    private static IEnumerator<Wait> StepAfterPostionSync()
    {
        yield return Wait.Frame;
        yield return Delays.HalfSecond;
        PlayerMove.instance.armStepManager.ForceStepOnce();
        for (float waited = 0; !Touches.Held; waited += GameTime.Delta)
        {
            if (waited > SecondStepDelay)
            {
                PlayerMove.instance.armStepManager.ForceStepOnce();
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
