/*
 * Plays the attack animation and sends one pooled web toward the player at its damage event. The
 * attack is over when the animation finishes, even if the web is still flying.
 */
namespace Clawstep.Game.Bosses.Attacks;

/// <summary>The city Quillon's attack: one web.</summary>
public sealed class QuillonBase : EnemyAttackBase
{
    public required Template<SpiderWeb> _spiderWeb;
    public required Transform _shootPos;

    protected override void Begin()
    {
        EndWithAnimation();
        Perform(AnimationType.Attack, Shoot);
    }

    private void Shoot()
    {
        SpiderWeb web = Summon.FromPool(_spiderWeb, _shootPos.Position);
        StartRoutine(web.GoTo(Player.instance.Transform, SpiderWeb.LaunchSpeed, SpiderWeb.FlightSeconds));
    }
}
