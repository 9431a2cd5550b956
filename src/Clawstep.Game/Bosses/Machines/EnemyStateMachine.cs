namespace Clawstep.Game.Bosses.Machines;

/// <summary>A city boss. Its detector says when to fight, its attacker what an attack is, and its states do the rest.</summary>
public class EnemyStateMachine : ITarget
{
    private const float DropHeight = 2;

    /// <summary>The stored key of its defeat.</summary>
    public required string boss_name;

    /// <summary>Where the walk state is going.</summary>
    public Vector3 RandomPos;
    public required Collider _collider;
    public required DamageController m_DamageController;

    /// <summary>Seconds of running between two attacks.</summary>
    public float DurationToAttack;
    public required Transform _originOfRay;
    public required NavAgent _agent;
    public float _normalSpeed;
    public required EnemyAnimator _animator;
    public float _runSpeed;
    public float _minDamageToRun;
    public float _minFoundedPointDistanceFromPlayer;

    /// <summary>How far from its first place it roams.</summary>
    public float _radius;
    public required FindPosition _findPoistion;
    public LayerMask attackRaycastLayerMask;
    public required EnemyView _enemyView;
    public required EnemyModel _enemyModel;
    public float _rayDistance;
    public float _durationToDestroyTornado;
    public float _durationToDestroyMinion;

    /// <summary>Raised at an attack animation's damage moment.</summary>
    public Action? OnAnimationEvent;
    public Action? OnAnimationFinished;

    /// <summary>The root state.</summary>
    public EnemyBaseState EnemyCurrentState = null!;

    public string Boss_Name => boss_name;
    public Collider Collider => _collider;
    public DamageController DamageController => m_DamageController;
    public NavAgent agent => _agent;
    public EnemyAnimator Animator => _animator;
    public float NormalSpeed => _normalSpeed;
    public float RunSpeed => _runSpeed;
    public float DurationToDestroyTornado => _durationToDestroyTornado;
    public float DurationToDestroyMinion => _durationToDestroyMinion;
    public DamageHelper DamageHelper { get; private set; } = null!;
    public IAttacker IAttacker { get; private set; } = null!;
    public IDetector IDetector { get; private set; } = null!;

    /// <summary>From the start of an attack until the attacker reports it done.</summary>
    public bool IsAttacking { get; set; }

    /// <summary>What wakes a <see cref="BossIdleState"/>. The other states ask the detector.</summary>
    public float MinDistanceToDetectEnemy { get; set; }

    public void AnimationDone() => OnAnimationEvent?.Invoke();

    public void Halt() => _agent.Destination = Transform.Position;

    protected override void OnStart()
    {
        (IAttacker, IDetector) = (Require<IAttacker>(), Require<IDetector>());
        (state, type) = (TargetStateEnum.Available, TargetTypeEnum.Boss);
        DamageHelper = new DamageHelper(_minDamageToRun);
        m_DamageController.OnDamage += AddDamage;
        EnemyCurrentState = new BossStateFactory(this).GravethIdle();
        EnemyCurrentState.EnterState();
        m_DamageController.OnDead += OnDead;
    }

    protected override void OnFrame() => EnemyCurrentState.UpdateStates();

    protected override void OnDebugDraw() =>
        DebugLines.DrawRay(_originOfRay.Position, Transform.Sightline(), Color.White);

    private void AddDamage(float amount)
    {
        AudioManager audio = AudioManager.Instance;
        audio.PlayOneShot(audio.GetRandomSound(audio.SoundsOFEnemyHit));
        DamageHelper.CalculateDamage(amount);
    }

    private void OnDead()
    {
        for (int i = 0; i < _enemyModel.CountOfResource; i++)
            _enemyView.Throw(
                _enemyModel.ThrowableResource,
                Transform.Position + Vec.Up * DropHeight,
                Quaternion.Identity
            );
    }
}
