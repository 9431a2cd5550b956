namespace Clawstep.Game.Bosses.Machines;

/// <summary>Adds up the damage that makes a boss run.</summary>
public sealed class DamageHelper(float minDamageToRun)
{
    public float DamageAmount { get; private set; }

    public void CalculateDamage(float amount) => DamageAmount += amount;

    public bool _isBossGetEnoughDamageToRun() => DamageAmount >= minDamageToRun;

    public void ResetDamage() => DamageAmount = 0;
}
