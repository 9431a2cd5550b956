namespace Clawstep.Game.Arms.Actions;

/// <summary>Gathers the targets round the player once a frame, and decides which arm actions get an offer.</summary>
public sealed class PlayerScanner : Component
{
    public const int scanCapacity = 400;
    public const float ChanceToPunchObject = 0.1f;

    /// <summary>No reach, however long, goes as far as this.</summary>
    private const float FarthestTarget = 100;

    public float scanRadius = 2.75f;

    /// <summary>Every reach is measured from here.</summary>
    public required Transform scanCenterPoint;
    public LayerMask scanMask;

    // An action that the player lacks in this scene is left out.
    public Arm_ActionScanner? lf_punch_object,
        lf_punch_enemy,
        lf_punch_boss,
        lf_explore,
        lf_catch_object,
        lf_catch_enemy;
    public Arm_ActionScanner? rf_punch_object,
        rf_punch_enemy,
        rf_punch_boss,
        rf_explore,
        rf_catch_object,
        rf_catch_enemy;
    public Arm_ActionScanner? shield,
        gun;
    public readonly Collider?[] scannedColliders = new Collider?[scanCapacity];
    public readonly List<ITarget> targets = [];

    /// <summary>The targets among the scanned colliders, nearest first.</summary>
    private readonly List<ITarget> scannedTargets = [];

    public override int ExecutionOrder => -100;

    public bool AllowScan() => GameFlowService.Instance.gameEvents is { gameplayStarted: true, roundIsOver: false };

    public void Scan()
    {
        if (!AllowScan())
            return;
        Gather();
        SendTargets();
        ChooseBetweenAttack(rf_punch_enemy, rf_catch_enemy);
        ChooseBetweenAttack(lf_punch_enemy, lf_catch_enemy);
        if (TutorialManager.IsRunning)
            ChooseCatchingTarget();
        else
            ChooseBetweenInteraction();
    }

    /// <summary>Refills the list with the scanned targets that the scanner accepts.</summary>
    public void UpdateTargets(Arm_ActionScanner arm_ActionScanner, List<ITarget> requestedTargets)
    {
        requestedTargets.Clear();
        foreach (ITarget target in scannedTargets)
        {
            if (arm_ActionScanner.IsCorrectTarget(target))
                requestedTargets.Add(target);
        }
    }

    public ITarget? GetTartgetForArm(Arm_ActionScanner armActionScanner)
    {
        UpdateTargets(armActionScanner, targets);
        return GetClosestTarget(lf_catch_enemy?.maxValidDistance ?? 0);
    }

    public ITarget? GetClosestTarget(float maxValidDistance) => FirstWithin(targets, maxValidDistance);

    public Vector3 GetScanCenter() => scanCenterPoint.Position;

    public ITarget? FirstWithin(List<ITarget> candidates, float reach)
    {
        foreach (ITarget target in candidates)
        {
            if (DistanceTo(target) < MathF.Min(reach, FarthestTarget))
                return target;
        }
        return null;
    }

    public float DistanceTo(ITarget target) => Vector3.Distance(target.Transform.Position, GetScanCenter());

    /// <summary>The tutorial teaches throwing, so there the arms never punch a prop.</summary>
    public void ChooseCatchingTarget()
    {
        lf_catch_object?.RecieveTarget();
        rf_catch_object?.RecieveTarget();
    }

    protected override void OnFrame() => Scan();

    private void Gather()
    {
        Array.Clear(scannedColliders);
        scannedTargets.Clear();
        int count = PhysicsWorld.OverlapSphere(scanCenterPoint.Position, scanRadius, scannedColliders, scanMask);
        for (int i = 0; i < count; i++)
        {
            if (scannedColliders[i]!.Get<ITarget>() is { } target)
                scannedTargets.Add(target);
        }
    }

    private void SendTargets()
    {
        shield?.RecieveTarget();
        gun?.RecieveTarget();
        lf_punch_boss?.RecieveTarget();
        rf_punch_boss?.RecieveTarget();
        lf_explore?.RecieveTarget();
        rf_explore?.RecieveTarget();
    }

    /// <summary>An enemy that one punch would kill is caught and thrown; a stronger one is punched.</summary>
    private void ChooseBetweenAttack(Arm_ActionScanner? punch, Arm_ActionScanner? grab)
    {
        if (punch is not { isEnabledInGame: true } || grab is not { isEnabledInGame: true })
            return;
        if (GetTartgetForArm(punch)?.EnemyBaseSc is { } enemy)
            (enemy.DamageController.health > Player.instance.PunchCollision.Damage ? punch : grab).RecieveTarget();
    }

    private void ChooseBetweenInteraction()
    {
        (Rng.Value > ChanceToPunchObject ? lf_catch_object : lf_punch_object)?.RecieveTarget();
        (Rng.Value > ChanceToPunchObject ? rf_catch_object : rf_punch_object)?.RecieveTarget();
    }
}
