namespace Clawstep.Game.Bosses.Machines;

/// <summary>How bosses and their summons measure, face and hurt the player.</summary>
internal static class BossAim
{
    /// <summary>Degrees a second: quick enough to be round before any wind-up ends.</summary>
    private const float TurnSpeed = 600;
    private const float BlowPush = 8;

    public static float DistanceToPlayer(this Transform self) =>
        Vector3.Distance(self.Position, Player.instance.Transform.Position);

    /// <summary>Lightning does not reach a player on lower ground.</summary>
    public static bool IsAbovePlayer(this Transform self) =>
        Player.instance.Transform.Position.Y <= self.Position.Y - 1;

    public static Vector3 Sightline(this Transform self) => Heading.Between(self, Player.instance.usablePosition);

    /// <summary>Along a level ray from the eye: a player well above or below it is not seen.</summary>
    public static bool SeesPlayer(this Transform self, Transform eye, float range, LayerMask mask) =>
        PhysicsWorld.RayCast(eye.Position, self.Sightline(), out CastHit hit, range, mask)
        && hit.Collider.Owner.Tag == "Player";

    public static void FacePlayer(this Transform self, float mostDegrees = 180)
    {
        Vector3 heading = Heading.Between(self, Player.instance.Transform);
        if (!heading.IsZero())
            self.Rotation = Rot.RotateTowards(self.Rotation, Rot.LookRotation(heading), mostDegrees);
    }

    /// <summary>One frame's share of a turn.</summary>
    public static void TurnAfterPlayer(this Transform self) => self.FacePlayer(TurnSpeed * GameTime.Delta);

    public static void HurtPlayer(this Transform source, float amount) =>
        Player.instance.damageController.Damage(Heading.Between(source, Player.instance.Transform), amount);

    /// <summary>Hurts the player and knocks them back.</summary>
    public static void StrikePlayer(this Transform source, float amount)
    {
        source.HurtPlayer(amount);
        Player.instance.Hit(source.Position, BlowPush);
    }

    public static bool IsPlayer(this Collider collider) => collider.Get<Player>() is not null;
}
