namespace Clawstep.Game.Character.Health;

/// <summary>An owner's reaction to hits that do not kill it.</summary>
public abstract class DamageAnimator : Component
{
    public virtual void AnimateOnDamageTaken(Vector3 damageDirection, float damage) { }
}
