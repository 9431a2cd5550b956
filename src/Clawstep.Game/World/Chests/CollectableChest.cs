namespace Clawstep.Game.World.Chests;

/// <summary>A camp's reward. It is never reused, because its gifts go on flying after it has gone.</summary>
public sealed class CollectableChest : Collectable_Base
{
    /// <summary>The kind that <see cref="Collectable_Base.OnCollect"/> reports.</summary>
    public const string KindName = "chest";

    /// <summary>The scale that it takes at its first frame.</summary>
    public const float Size = 2;

    private const float UntouchableSeconds = 0.35f;

    /// <summary>After opening: long after the last gift has landed.</summary>
    private const float RemovalSeconds = 30;

    public required GiftController _giftController;

    /// <summary>The bounds of the random kick that <see cref="Init"/> gives.</summary>
    public Vector3 _forceDirection1;
    public Vector3 _forceDirection2;

    public IReadOnlyList<AvilibleItemsInChest> AvilibleItemsInChests { get; set; } = [];

    public void ReActiveCollider()
    {
        ControlColldier(false);
        CallAfter(UntouchableSeconds, ActivateCollider);
    }

    public void ActivateCollider() => ControlColldier(true);

    public void Init()
    {
        var kick = Vector3.Lerp(_forceDirection1, _forceDirection2, new Vector3(Rng.Value, Rng.Value, Rng.Value));
        _model.RigidBody?.AddForce(kick, ForceMode.VelocityChange);
    }

    public Vector3 RandomNavmeshLocation(float radius) => WalkablePoints.Near(Transform.Position, radius, areaMask: -1);

    public override void GetCollected()
    {
        // A second touch during the flight is still the same chest.
        if (!_collected)
        {
            RaiseCollected(KindName);
            ItemUsedNumberController.Instance.SendEvent(PrefKeys.COLLECTED_CHEST);
        }
        base.GetCollected();
    }

    public override void Restart()
    {
        Init();
        if (particle_collect is null)
            return;
        ParkCollectParticle();
        base.Restart();
    }

    // No distance switch and no restart.
    protected override void OnEnable() { }

    protected override void OnStart()
    {
        base.OnStart();
        Transform.LocalScale = new Vector3(Size);
    }

    protected override void PlayAudio() => AudioManager.Instance.PlayOneShot(AudioManager.Instance.ObjectiveCollection);

    protected override void OnReachedToPlayer() => GiveGifts();

    protected override void GiveGifts()
    {
        ControlColldier(false);
        _giftController.PrepareGifts(AvilibleItemsInChests);
        base.GiveGifts();
        Owner.Destroy(RemovalSeconds);
        particle_collect?.Owner.Destroy(RemovalSeconds);
    }
}
