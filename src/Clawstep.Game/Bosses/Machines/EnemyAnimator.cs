/*
 * Remembers the boolean it wrote last and clears it before writing the next, so going from Walk to
 * Attack turns Walk off first.
 */
namespace Clawstep.Game.Bosses.Machines;

/// <summary>Keeps at most one of a city boss's animator booleans set.</summary>
public sealed class EnemyAnimator : Component
{
    public required Animator m_Animator;
    public string _attackBoolName = "Attack";
    public string _walkBoolName = "Walk";
    public string _dieBoolName = "Die";
    public string _idleBoolName = "Idle";
    public string _runBoolName = "Run";

    private string? _oldBoolName;

    public void PlayAnimation(AnimationType type, bool state)
    {
        // An attack that outlives the boss must not stand it up again.
        if (m_Animator.GetBool(_dieBoolName))
            return;
        // Happens for a false state too: asking for Attack with false while Run is set leaves both
        // off.
        if (_oldBoolName is not null)
            m_Animator.SetBool(_oldBoolName, false);
        _oldBoolName = GetNameOfBool(type);
        if (_oldBoolName is not null)
            m_Animator.SetBool(_oldBoolName, state);
    }

    /// <summary>
    /// Both attacks give the same name, so the boolean alone can't tell them apart. An unlisted
    /// value gives null, and PlayAnimation then only clears the old boolean.
    /// </summary>
    public string? GetNameOfBool(AnimationType type) =>
        type switch
        {
            AnimationType.Attack or AnimationType.AttackMinion => _attackBoolName,
            AnimationType.Walk => _walkBoolName,
            AnimationType.Die => _dieBoolName,
            AnimationType.Idle => _idleBoolName,
            AnimationType.Run => _runBoolName,
            _ => null,
        };
}
