namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>Keeps a soldier at its post while the camp is calm, and after the player while it is not.</summary>
public sealed class SoldierStateMachine : Component
{
    public required EnemyBase m_enemyBase;

    public EnemyBase EnemyBase => m_enemyBase;

    /// <summary>The post while safe; the player's position at the alarm while in danger.</summary>
    public Vector3 SelectedPosToReach { get; set; }

    public SoldierBaseState SoldierCurrentState { get; set; } = null!;

    public IAttackerSoldier IAttackerSoldier { get; private set; } = null!;

    protected override void OnEnable()
    {
        IAttackerSoldier = (IAttackerSoldier)m_enemyBase;
        SoldierCurrentState = new SoldierStateFactory(this).SafeState();
        SoldierCurrentState.EnterState();
    }

    /// <summary>A root that kept listening would still steer the soldier in its next life.</summary>
    protected override void OnDisable() => SoldierCurrentState?.ExitState();

    protected override void OnFrame() => SoldierCurrentState.UpdateStates();
}
