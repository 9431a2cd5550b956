namespace Clawstep.Content.Effects;

/// <summary>What a particle looks like: <c>Sheet = FxShape.Star.Tile()</c>.</summary>
public enum FxShape
{
    Glow,
    Dot,
    Cloud,
    Ring,
    Star,
    Burst,
    Shard,
    Cross,
}
