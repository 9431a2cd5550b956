/*
 * Moves a practice object through a cycle of rest, flight and fall. PunchObject and
 * ThrowObjectToEnemy choose a destination, and FlyTo tweens the body there at a fixed speed. The
 * flight ends in EndMove, either on arrival or at a contact that stops it. EndMove hands the body
 * to physics with a push, and three seconds later Restart freezes it and makes it available again.
 */
namespace Clawstep.Game.Tutorial.Aids;

/// <summary>A practice object, fixed in place until it is launched at an enemy. It freezes again where it comes down.</summary>
public sealed class TutWallTarget : AimingTarget
{
    private const float Speed = 30;
    private const float RestSeconds = 3;
    private const float PunchOvershoot = 2;
    private const float PunchRise = 0.12f;
    private const float ChestHeight = 1.3f;

    public Vector3 punchPoint;

    /// <summary>A flight runs.</summary>
    public bool punching;

    /// <summary>In a flight, contacts count however slow.</summary>
    public bool onHitTransition;

    private Tween? flight;

    protected override float DefaultThrowRange => 15;

    public void Restart()
    {
        (rb.IsKinematic, rb.Constraints) = (true, Freeze.All);
        state = TargetStateEnum.Available;
    }

    public void PunchObject()
    {
        // The height of the selected point is ignored: the object flies past it, rising only 0.12.
        // For a level target 10 units away it travels about 12 units, which takes 0.4 seconds at
        // speed 30.
        Vector3 way = (selectedPoint - Transform.Position).Normalized().Flat();
        FlyTo((selectedPoint + way * PunchOvershoot).WithY(Transform.Position.Y + PunchRise));
    }

    public void ThrowObjectToEnemy()
    {
        // With no living enemy, the throw goes to the player's default point plus a random offset.
        selectedPoint = selectedEnemy.IsAlive()
            ? selectedEnemy.Position + Vec.Up * ChestHeight
            : Player.instance.defaultThrowPoint.Position + Rng.InsideUnitSphere * Rng.Range(0, 2);
        FlyTo(selectedPoint);
    }

    public void EndMove()
    {
        // Contact and arrival can both end one flight; whichever comes second finds punching
        // cleared and does nothing.
        if (!punching)
            return;
        flight?.Kill();
        punching = onHitTransition = false;
        (rb.UseGravity, rb.Constraints) = (true, Freeze.None);
        // Carries the motion on after the tween, whatever the mass: a selected point 10 units from
        // the start gives 5 units a second.
        rb.AddForce((selectedPoint - punchPoint) / 2, ForceMode.VelocityChange);
        OptimizeList();
        CallAfter(RestSeconds, Restart);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Restart();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        SceneObject other = collision.Other;
        // A hand only makes the body non-kinematic. It leaves the constraints alone and does not
        // end a flight.
        if (other.Name == "Hand")
        {
            DisableGizmoRing();
            ComeLoose();
            return;
        }
        // Outside a flight, slow contacts are ignored, so an object merely resting against
        // something does no damage.
        if (!onHitTransition && rb.Velocity.Length() < StillSpeed)
            return;

        DisableGizmoRing();
        if (other.Name.Contains("Enemy"))
            StrikeEnemy(other.Get<EnemyBase>());
        else if (other.Get<DamageController>() is { } victim)
        {
            rb.IsKinematic = false;
            victim.Damage(Vector3.Zero, OtherDamage);
        }
        else if (other.Get<TargetObject>() is { } prop)
        {
            rb.IsKinematic = false;
            prop.PunchObject(null, Vec.Up, halfPower: false);
        }
        else if (other.Name == "Ground")
            return;
        // Reached after any hit but the ground, which returns above so that a flight can skim over
        // it. Outside a flight this does nothing.
        EndMove();
    }

    private void StrikeEnemy(EnemyBase? enemy)
    {
        rb.IsKinematic = false;
        enemy?.DamageController.Damage(Vector3.Zero, EnemyDamage);
        // Only an enemy that is dead after the damage is pushed, away from this object and harder
        // the faster it moves.
        if (enemy is { DamageController.isDead: true } && enemy.Get<RigidBody>() is not null)
            enemy.ForceToBody((enemy.Transform.Position - Transform.Position) * (rb.Velocity.Length() * 2));
        AudioManager.Instance.PlayOnPoint(AudioManager.Instance.Get_PunchKick(), Transform.Position);
    }

    private void ComeLoose()
    {
        rb.IsKinematic = false;
        if (Get<AudioSource>() is not null)
            AudioManager.Instance.PlayOnPoint(AudioManager.Instance.Get_ItemPunched(), Transform.Position);
    }

    private void FlyTo(Vector3 destination)
    {
        // The end of an earlier flight must not freeze this one in the air.
        CancelCalls(Restart);
        flight?.Kill();
        ComeLoose();
        // Physics may turn the body but not shift it, so the tween alone decides the path.
        rb.Constraints = Freeze.Position;
        // Must be taken before the tween starts: the duration and the final push in EndMove are
        // both measured from here.
        punchPoint = Transform.Position;
        punching = onHitTransition = true;
        flight = Transform
            .TweenMove(destination, Vector3.Distance(punchPoint, destination) / Speed)
            .WithEase(Ease.Linear)
            .OnComplete(EndMove);
    }
}
