/*
 * Ties one boss to one objective. ControlGenerationOfBoss makes the boss the first time its
 * objective is active, and on later calls only shows or hides it. GenerateBoss can also run from
 * OnStart, and it calls back into ControlGenerationOfBoss to set the new boss's visibility. The
 * bossGenerated flag keeps the two from calling each other without end.
 */
namespace Clawstep.Game.Bosses.Spawning;

/// <summary>Makes a city boss, unless its defeat is stored, and shows it while its objective is the active one.</summary>
public sealed class BossSpawner : Component
{
    public bool AutoGenerateBoss;
    public BossClass bossType;
    public Color debugColor = Color.White;
    public required BossKind quillon,
        graveth,
        scoria,
        thyrax;
    public TriggerDetector? ScoriaAreaTriggerDetector;

    /// <summary>None until it is made.</summary>
    public EnemyStateMachine? boss;
    public bool bossGenerated;

    private Objective? _objective;

    public enum BossClass
    {
        Quillon,
        Graveth,
        Scoria,
        Thyrax,
    }

    public void SetLinkedObjective(Objective objective) => _objective = objective;

    public void ControlGenerationOfBoss()
    {
        // With no linked objective the boss stays hidden, even if it was made at the start.
        bool shown = _objective is not null && _objective == ObjectiveManager.Instance.activeObjective;
        if (shown && !bossGenerated)
            GenerateBoss();
        boss?.Owner.SetActive(shown);
    }

    public void GenerateBoss()
    {
        // Set before anything else: the nested ControlGenerationOfBoss call must find it true, and
        // a boss already defeated must not be looked up again on each call.
        bossGenerated = true;
        if (Kind() is { } kind)
        {
            if (SaveData.Instance.GetDeadBoss(kind.StoredName) == 1)
                return;
            boss = kind.Template.Instantiate(Transform.Position, Transform.Rotation);
            // A boss without a DetectorScoria skips this.
            boss.Get<DetectorScoria>()?.WalkAreaTriggerDetector = ScoriaAreaTriggerDetector;
        }
        ControlGenerationOfBoss();
        Owner.SetActive(false);
    }

    /// <summary>A debugging aid: makes a Quillon here, whatever is stored.</summary>
    public void GenerateTest() => boss = quillon.Template.Instantiate(Transform.Position, Transform.Rotation);

    protected override void OnStart()
    {
        if (AutoGenerateBoss && !bossGenerated)
            GenerateBoss();
    }

    protected override void OnDebugDraw()
    {
        DebugLines.DrawSphere(Transform.Position, 0.5f, debugColor);
        DebugLines.DrawRay(Transform.Position, Vec.Up * 5, debugColor);
    }

    private BossKind? Kind() =>
        bossType switch
        {
            BossClass.Quillon => quillon,
            BossClass.Graveth => graveth,
            BossClass.Scoria => scoria,
            BossClass.Thyrax => thyrax,
            _ => null,
        };
}
