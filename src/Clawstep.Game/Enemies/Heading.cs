namespace Clawstep.Game.Enemies;

internal static class Heading
{
    /// <summary>The level unit vector from one object to another; zero when one is above the other.</summary>
    public static Vector3 Between(Transform from, Transform to) =>
        ((to.Position - from.Position) with { Y = 0f }).Normalized();
}
