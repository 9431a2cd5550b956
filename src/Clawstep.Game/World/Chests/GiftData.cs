namespace Clawstep.Game.World.Chests;

/// <summary>The label of a flying icon that shows a count.</summary>
public sealed class GiftData : Component
{
    public required Label TextCount;
}
