/*
 * Carries a summoned runner through one life, after which it can be enabled again. OnEnable
 * restores what the last burst switched off, and Go then chases the player while a timer runs.
 * Contact and the timer both end in Disable, which shows the burst and leaves DisableObject to
 * retire the minion.
 */
namespace Clawstep.Game.Bosses.Summons;

/// <summary>A small runner that chases the player and bursts on contact, or when its time is up.</summary>
public sealed class Minion : Summon
{
    public const float LaunchSpeed = 12;

    private const float BurstSeconds = 2;

    public required Transform _model;
    public required ParticleSystem _particle;
    public required ParticleSystem _destroyParticle;
    public required Collider _collider;
    public required Animator _animator;

    /// <summary>
    /// Taken from StoredProgressDamage at each enabling and kept for that life.
    /// </summary>
    private int dealt;

    /// <param name="speed">Drives the animation only; the agent has its own.</param>
    public IEnumerator<Wait> Go(float speed, float disableAfter)
    {
        StartRoutine(Disable(disableAfter));
        _animator.SetFloat("Speed", speed);
        NavAgent? agent = Get<NavAgent>();
        // Needs OnEnable to have run first, since that sets isEnable; Disable clears it and so
        // ends the chase.
        while (isEnable && Owner.ActiveSelf)
        {
            agent?.Destination = Player.instance.Transform.Position;
            yield return Wait.Frame;
        }
        // Its own position as the goal brings the agent to a stop.
        agent?.Destination = Transform.Position;
    }

    public IEnumerator<Wait> Disable(float delay)
    {
        yield return Wait.Seconds(delay);
        // Its time may run out while it is already bursting.
        if (!isEnable)
            yield break;
        _model.Owner.SetActive(false);
        _destroyParticle.Play();
        _particle.Stop();
        // With the collider off, the remains cannot hurt the player during the 2 s of the burst.
        _collider.Enabled = isEnable = false;
        StartRoutine(DisableObject(BurstSeconds));
    }

    public IEnumerator<Wait> DisableObject(float delay)
    {
        yield return Wait.Seconds(delay);
        _destroyParticle.Stop();
        Retire();
    }

    protected override void OnEnable()
    {
        (dealt, isEnable, available) = (StoredProgressDamage, true, false);
        _particle.Play();
        _collider.Enabled = true;
        _model.Owner.SetActive(true);
    }

    protected override void OnDisable() => _particle.Stop();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        Transform.HurtPlayer(dealt);
        StartRoutine(Disable(0));
    }
}
