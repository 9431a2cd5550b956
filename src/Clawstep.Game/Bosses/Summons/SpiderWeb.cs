namespace Clawstep.Game.Bosses.Summons;

/// <summary>Flies straight at where its target was, and ends on the player or the shield.</summary>
public sealed class SpiderWeb : Summon
{
    public const float LaunchSpeed = 12;
    public const float FlightSeconds = 5;

    public Vector3 normalizeDirection;

    public IEnumerator<Wait> GoTo(Transform target, float speed, float disableAfter)
    {
        StartRoutine(Disable(disableAfter));
        normalizeDirection = (target.Position - Transform.Position).Normalized();
        Transform.Rotation = Rot.LookRotation(normalizeDirection);
        (isEnable, available) = (true, false);
        while (isEnable)
        {
            Transform.Position += normalizeDirection * speed * GameTime.Delta;
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> Disable(float delay)
    {
        yield return Wait.Seconds(delay);
        Retire();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isEnable)
            return;
        if (other.IsPlayer())
            Transform.HurtPlayer(damage);
        else if (other.Get<ShieldCollision>() is { } shield)
            shield.SendDamageToPlayer(
                damage,
                Transform.Position,
                Heading.Between(Transform, Player.instance.Transform)
            );
        else
            return;
        // At once, or a web that touches shield and player together would count twice.
        isEnable = false;
        StartRoutine(Disable(0));
    }
}
