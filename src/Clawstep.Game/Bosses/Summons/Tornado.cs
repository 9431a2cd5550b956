namespace Clawstep.Game.Bosses.Summons;

/// <summary>Gathers for a second, then homes on its target. It hurts again and again for as long as it lasts.</summary>
public sealed class Tornado : Summon
{
    public const float LaunchSpeed = 6;

    private const float GatherSeconds = 1;
    private const float SecondsBetweenHits = 2;

    public required ParticleSystem _particle;
    public required Collider _collider;

    private int dealt;

    public IEnumerator<Wait> GoTo(Transform target, float speed, float disableAfter)
    {
        available = false;
        // On the tornado itself: this routine is its boss's, and ends if the boss is taken away.
        CallAfter(GatherSeconds, () => StartRoutine(Disable(disableAfter)));
        yield return Wait.Seconds(GatherSeconds);
        while (isEnable)
        {
            Transform.Position = Vec.MoveTowards(Transform.Position, target.Position, speed * GameTime.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>It blows for one delay and fades for another.</summary>
    public IEnumerator<Wait> Disable(float delay)
    {
        yield return Wait.Seconds(delay);
        _particle.Stop();
        _collider.Enabled = isEnable = false;
        yield return Wait.Seconds(delay);
        Retire();
    }

    public IEnumerator<Wait> ResetTriggerCollision(float delay)
    {
        _collider.Enabled = false;
        yield return Wait.Seconds(delay);
        // One that has blown out meanwhile stays harmless.
        _collider.Enabled = isEnable;
    }

    protected override void OnEnable()
    {
        dealt = StoredProgressDamage;
        _collider.Enabled = isEnable = true;
        _particle.Play();
    }

    protected override void OnDisable() => _particle.Stop();

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameFlowService.Instance.gameEvents.roundIsOver || !other.IsPlayer())
            return;
        Transform.HurtPlayer(dealt / 2);
        StartRoutine(ResetTriggerCollision(SecondsBetweenHits));
    }
}
