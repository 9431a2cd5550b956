/*
 * A touch counts only while the player is hurt; GetCollected then records the place, stops the
 * pop-in and starts the collection. On arrival the pickup heals, hides and, if its model allows,
 * starts the respawner, whose OnRespawn leads to Generate. The model's IsRestarted flag decides
 * whether Restart has work to do.
 */
namespace Clawstep.Game.World.Pickups;

/// <summary>Heals a third of the player's health. It stays where it is while the player is unhurt.</summary>
public sealed class CollectableHealth : Collectable_Base
{
    private const int ShareOfHealth = 3;
    private const float HopHeight = 2;
    private const float RestHeight = 1;
    private const float Overshoot = 1.2f;

    public required Respawner _respawner;

    /// <summary>The scale that the pop-in ends at.</summary>
    public Vector3 _targetVector = Vector3.One;

    private Vector3 home;

    private static DamageController Health => Player.instance.damageController;
    private static bool IsPlayerHurt => Health.health < Health.maxHealth;

    public void DontRespawn() => _model.DontRespawn();

    /// <summary>Takes it away uncollected.</summary>
    public void DESSS()
    {
        // Pending calls are dropped before the pool takes the object, so they can't act on its
        // next use.
        CancelCalls();
        if (_distanceOptimizer is not null)
            DistanceOptimizeManager.Instance.RemoveObject(_distanceOptimizer);
        Pool.Despawn(this);
    }

    public override void TriggeredWithPlayer(Collider other)
    {
        if (IsPlayerHurt)
            base.TriggeredWithPlayer(other);
    }

    public override void GetCollected()
    {
        // Checked again here because GetCollected is public and can be called without a touch.
        if (!IsPlayerHurt)
            return;
        home = Transform.Position;
        // The hop or growth may still be running and would compete with the flight and shrink.
        Transform.KillTweens();
        ControlColldier(false);
        CanRespawn = false;
        base.GetCollected();
        ItemUsedNumberController.Instance.SendEvent(PrefKeys.ALL_COLLECTED_HEALTH_COUNT);
    }

    public override void Restart()
    {
        // An armed pickup skips the rest, so a repeated call doesn't replay the hop and growth.
        if (_model.IsRestarted)
            return;
        _startScale = _targetVector;
        base.Restart();
        Transform.Hop(HopHeight, RestHeight);
        Transform.Grow(_targetVector * Overshoot, _targetVector);
    }

    protected override void OnStart()
    {
        _respawner.OnRespawn += Generate;
        base.OnStart();
    }

    protected override void OnFrame() => RotateObj();

    protected override void PlayAudio() => AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_HealthClip());

    protected override void OnReachedToPlayer()
    {
        // With a maximum of 90 this adds 30, however much is missing.
        Health.AddHealth(Health.maxHealth / ShareOfHealth);
        GiveGifts();
        Owner.SetActive(false);
        if (_model.ShouldIRespawn())
            _respawner.StartRespawning();
        // Cleared after use, or the next Restart would return at its first check.
        _model.IsRestarted = false;
    }

    // Back where it lay, not where its flight ended: it would wander a little further with every use.
    private void Generate()
    {
        Transform.Position = home;
        Rearm();
    }
}
