namespace Clawstep.Game.Bosses.Machines;

/// <summary>What one attack of a city boss is.</summary>
public interface IAttacker
{
    /// <param name="onDone">Must be called when the attack is over, or the boss never attacks again.</param>
    /// <param name="onDamageEvent">Called at the damage moment; the boss then stops turning after the player.</param>
    void Attack(Action onDone, Action onDamageEvent);

    /// <summary>The boss has relaxed.</summary>
    void ResetAttack();
}
