namespace Clawstep.Game.Enemies.Camps;

/// <summary>
/// Runs a camp: raises a wave when the player is near and the camp is allowed, rewards its clearing and brings it
/// back. It shares its object, whose name is the camp's stored key, with the group and the detector.
/// </summary>
public sealed class EnemySpawner : Component
{
    private const string ClearedCampsCounter = "KilledCapmsCount";

    /// <summary>How far a soldier is moved at most to get out of a tent or a crate.</summary>
    private const float FreeGroundRange = 3f;
    private const float PostMarkRadius = 0.3f;
    private const float PostMarkHeight = 5f;

    public ChestGenerator? _chestGenerator;
    public bool ignoreZone;

    /// <summary>The gate that must be open first.</summary>
    public ZoneHandler? zone;

    public required Detector _detector;

    /// <summary>A camp that was cleared on an earlier run stays away.</summary>
    public bool disableOnKill = true;

    /// <summary>Waits for its objective, through <see cref="EnemyCampModel.UnlockZone"/>, and not for the zone.</summary>
    public bool manualGenerate;

    /// <summary>Diameter of the ground on which the enemies stand.</summary>
    public float range = 10f;

    public List<EnemyListClass> enemyList = [];
    public required EnemyGroup enemyGroup;
    public bool enemyGenerated;
    public bool shouldRespawn = true;

    /// <summary>Seconds from a clearing to the next wave.</summary>
    public float Duration_activateAgainAfter;

    public required EnemyCampView EnemyCampView;
    public required EnemyCampModel EnemyCampModel;

    public List<EnemyListClass> EnemyListClasses => enemyList;

    public void ObjectiveDone() => EnemyCampModel.UnlockZone();

    public void ActivateEnemies() => enemyGroup.DeactiveEnemies(true);

    public void Deactive() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        EnemyCampView.OnPlayerCloseEnoughToGenerate += CloseToPlayer;
        RandomizePositions();
        if (disableOnKill && Prefs.Has(EnemyGroup.PassedKey(Owner.Name)))
            Deactive();
    }

    protected override void OnStart()
    {
        EnemyCampModel.RecieveEnemiesAliveSituation(true);
        EnemyCampView.ControlDistanceCheckingForActivation(true);
        enemyGroup.OnLastEnemyDied += DeactiveThisObject;
        if (manualGenerate)
            return;
        // A saved gate reopens without its event, and perhaps after this step, so the store is asked too.
        if (zone is { unlocked: false } && !ignoreZone && !ZoneManager.IsOpen(zone._level))
            zone.OnZoneUnlock += ObjectiveDone;
        else
            ObjectiveDone();
    }

    protected override void OnDebugDraw()
    {
        DebugLines.DrawSphere(Transform.Position, range / 2f, Color.White);
        foreach (var entry in enemyList)
        foreach (var offset in entry.positions)
        {
            DebugLines.DrawSphere(Transform.Position + offset, PostMarkRadius, entry.Color);
            DebugLines.DrawRay(Transform.Position + offset, Vec.Up * PostMarkHeight, entry.Color);
        }
    }

    private void RandomizePositions()
    {
        foreach (var entry in enemyList)
        {
            entry.positions.Clear();
            for (var i = 0; i < entry.count; i++)
                entry.positions.Add((Rng.InsideUnitSphere * (range / 2f)) with { Y = 0f });
        }
    }

    /// <summary>Generation looks at the report before this one, so a wave needs two near reports in a row.</summary>
    private void CloseToPlayer(bool state)
    {
        if (state)
            Generate();
        else if (EnemyCampModel.IsActivated)
        {
            EnemyCampModel.Activated(false);
            EnemyCampView.ShowEnemy(false);
        }
        EnemyCampModel.IsCLoseToPlayer(state);
    }

    private void Generate()
    {
        if (!EnemyCampModel.CanIGenerate())
            return;
        EnemyCampModel.Activated(true);
        ControlEnemyGeneration();
    }

    private void ControlEnemyGeneration()
    {
        if (!enemyGenerated)
            GENERATEENEMIES();
        enemyGenerated = true;
        EnemyCampView.ShowEnemy(true);
    }

    private void GENERATEENEMIES()
    {
        if (enemyList.Exists(static entry => entry.positions.Count != entry.count))
            RandomizePositions();
        foreach (var entry in enemyList)
        foreach (var offset in entry.positions)
        {
            var place = Transform.Position + offset;
            if (NavMesh.Sample(place, FreeGroundRange, out var free))
                place = free;
            var enemy = Pool.Spawn(entry.template, place, Quaternion.Identity).Require<EnemyBase>();
            enemy.Owner.Name = $"Enemy_{Rng.Range(100, 999)}";
            enemy._detector = _detector;
            enemy.SetGroup(enemyGroup);
            enemyGroup.AddEnemy(enemy);
        }
    }

    private void DeactiveThisObject()
    {
        EnemyCampModel.RecieveEnemiesAliveSituation(false);
        ItemUsedNumberController.Instance.SendEvent(ClearedCampsCounter);
        _chestGenerator?.Reward();
        _detector.AreEnemiesAttacking = false;
        EnemyCampView.ControlDistanceCheckingForActivation(false);
        CallAfter(Duration_activateAgainAfter, ResetSpawner);
    }

    private void ResetSpawner()
    {
        if (!shouldRespawn)
            return;
        enemyGenerated = false;
        EnemyCampModel.RecieveEnemiesAliveSituation(true);
        EnemyCampView.ControlDistanceCheckingForActivation(true);
    }
}
