namespace Clawstep.Game.World.Pickups;

/// <summary>
/// A thing that the player collects by touching it. It flies to the player, and its kind then grants what it holds.
/// </summary>
public class Collectable_Base : Component
{
    private const float RegisterDelay = 0.1f;
    private const float FlySeconds = 0.25f;

    private static Action<SceneObject, string, int>? collectListeners;

    public required CollectibleView _view;
    public required TriggerDetector CollideWithPlayerTriggerDetector;
    public DistanceOptimize? _distanceOptimizer;
    public ParticleSystem? particle_collect;
    public ParticleSystem? _normalParticle;

    /// <summary>The idle spin, in degrees a second.</summary>
    public float _rotationSpeed = -150;

    protected CollectableModel _model = null!;
    protected Vector3 _startScale;
    protected bool CanRespawn;

    private Vector3 ParticleStartScale;
    private Tween? moveSequence;

    static Collectable_Base() => GameStatics.ClearOnEnd(DropListeners);

    /// <summary>The object, its kind's name and a count. Listeners are dropped when their scene ends.</summary>
    public static event Action<SceneObject, string, int> OnCollect
    {
        add
        {
            SceneDirector.SceneUnloaded -= DropListeners;
            SceneDirector.SceneUnloaded += DropListeners;
            collectListeners += value;
        }
        remove => collectListeners -= value;
    }

    /// <summary>True from the start of the flight to the player until the pickup is re-armed.</summary>
    public bool _collected { get; private set; }

    public virtual void ControlColldier(bool state) => _view.Collider.Enabled = state;

    public virtual void TriggeredWithPlayer(Collider other) => Collect();

    public virtual void GetCollected()
    {
        if (_distanceOptimizer is not null)
            DistanceOptimizeManager.Instance.RemoveObject(_distanceOptimizer);
        moveSequence?.Kill();
        moveSequence = Transform
            .TweenMove(Player.instance.Transform.Position, FlySeconds)
            .OnComplete(OnReachedToPlayer);
        _collected = true;
    }

    public bool CanRotate() => !_collected && !GameplayManager.Instance.isMinimapActive;

    /// <summary>Makes the present scale the one that re-arming restores.</summary>
    public void SetStartScale() => _startScale = Transform.LocalScale;

    public virtual void Restart() => Rearm();

    /// <summary>For the distance switch. A pickup that waits for its respawn stays hidden.</summary>
    public void ActivateSceneObject(bool state)
    {
        if (!state || (CanRespawn && _distanceOptimizer?.isActive != false))
            Owner.SetActive(state);
    }

    public void SaveCurrency(string key, int amount) => SaveData.Instance.SaveCurrency(key, amount, true);

    /// <summary>Lets a thrown pickup land, then has its agent, if it has one, pull it onto walkable ground.</summary>
    public IEnumerator<Wait> FixPositionOnNavmesh()
    {
        yield return Wait.Seconds(1);
        Get<NavAgent>()?.Enabled = true;
    }

    protected override void OnCreate()
    {
        _model = Require<CollectableModel>();
        // Taken before any pop-in can shrink it.
        SetStartScale();
        ParticleStartScale = particle_collect?.Transform.LocalScale ?? Vector3.One;
    }

    protected override void OnEnable()
    {
        CallAfter(RegisterDelay, Process);
        if (!_model.IsRestarted)
            Restart();
    }

    protected override void OnStart()
    {
        CanRespawn = true;
        CollideWithPlayerTriggerDetector.OnEnterCollider += TriggeredWithPlayer;
    }

    protected void Collect()
    {
        PlayAudio();
        GetCollected();
    }

    protected virtual void PlayAudio() { }

    protected virtual void OnReachedToPlayer() => Discard();

    /// <summary>Back to the pool, where the distance switch leaves it alone.</summary>
    protected void Discard()
    {
        if (_distanceOptimizer is not null)
            DistanceOptimizeManager.Instance.RemoveObject(_distanceOptimizer);
        _model.IsRestarted = false;
        Pool.Despawn(this);
    }

    /// <summary>Leaves the collect particle behind and hides the pickup. Without a particle it does nothing.</summary>
    protected virtual void GiveGifts()
    {
        if (particle_collect is null)
            return;
        particle_collect.Transform.SetParent(null);
        particle_collect.Owner.SetActive(true);
        particle_collect.Play();
        Owner.SetActive(false);
    }

    protected void Rearm()
    {
        if (_model.IsRestarted)
            return;
        _model.IsRestarted = true;
        _collected = false;
        CanRespawn = true;
        ControlColldier(true);
        Transform.LocalScale = _startScale;
        _model.CollectableCollider.IsTrigger = true;
        ActivateSceneObject(true);
        _normalParticle?.Owner.SetActive(true);
        ParkCollectParticle();
    }

    protected void ParkCollectParticle()
    {
        if (particle_collect is null)
            return;
        particle_collect.Owner.SetActive(false);
        particle_collect.Transform.SetParent(Transform);
        particle_collect.Transform.LocalPosition = Vector3.Zero;
        particle_collect.Transform.LocalScale = ParticleStartScale;
    }

    protected void RotateObj()
    {
        if (CanRotate())
            Transform.Rotation = Rot.AngleAxis(_rotationSpeed * GameTime.Delta, Vec.Up) * Transform.Rotation;
    }

    protected void RaiseCollected(string kindName) => collectListeners?.Invoke(Owner, kindName, 1);

    private static void DropListeners() => collectListeners = null;

    // A pickup taken within the delay is in its pool by now, where the switch must not wake it.
    private void Process()
    {
        if (!_collected && Owner.ActiveSelf)
            _distanceOptimizer?.StartProcess();
    }
}
