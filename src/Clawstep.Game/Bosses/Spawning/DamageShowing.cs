namespace Clawstep.Game.Bosses.Spawning;

/// <summary>Gives every hit on a city boss a spray and a sound.</summary>
public sealed class DamageShowing : Component
{
    public required ParticleSystem _particleBoold;
    public required EnemyStateMachine _enemyStateMachine;

    protected override void OnStart() => _enemyStateMachine.DamageController.OnDamage += PlayDamageParticle;

    private void PlayDamageParticle(float amount)
    {
        _particleBoold.Play();
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.Get_hitSound());
    }
}
