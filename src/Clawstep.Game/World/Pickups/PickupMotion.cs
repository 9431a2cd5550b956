namespace Clawstep.Game.World.Pickups;

/// <summary>How pickups appear.</summary>
internal static class PickupMotion
{
    private const float RiseSeconds = 0.3f;
    private const float SettleSeconds = 0.5f;
    private const float GrowSeconds = 0.5f;

    /// <summary>A hop to one height and down to another, both above the street or roof beneath the pickup.</summary>
    public static Tween Hop(this Transform pickup, float peak, float rest)
    {
        var floor = FloorBeneath(pickup.Position);
        return Tweens
            .Sequence()
            .Append(pickup.TweenMoveY(floor + peak, RiseSeconds).WithEase(Ease.OutBack))
            .Append(pickup.TweenMoveY(floor + rest, SettleSeconds).WithEase(Ease.OutBack));
    }

    /// <summary>Grows from nothing, past its size and back.</summary>
    public static Tween Grow(this Transform pickup, Vector3 peak, Vector3 rest)
    {
        pickup.LocalScale = Vector3.Zero;
        return Tweens
            .Sequence()
            .Append(pickup.TweenScale(peak, GrowSeconds).WithEase(Ease.OutBack))
            .Append(pickup.TweenScale(rest, GrowSeconds).WithEase(Ease.Linear));
    }

    private static float FloorBeneath(Vector3 point)
    {
        var from = point + Vec.Up;
        var mask = LayersMaskHandler.Instance.groundMask;
        return PhysicsWorld.RayCast(from, -Vec.Up, out var hit, MathF.Max(from.Y, 0), mask, hitTriggers: false)
            ? hit.Point.Y
            : 0;
    }
}
