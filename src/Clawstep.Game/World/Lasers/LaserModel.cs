/*
 * Holds the bolts that LaserController hands to LaserView for switching.
 */
namespace Clawstep.Game.World.Lasers;

public sealed class LaserModel : Component
{
    public required LightningBolt[] Lasers { get; init; }
}
