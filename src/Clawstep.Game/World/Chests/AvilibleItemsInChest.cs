namespace Clawstep.Game.World.Chests;

/// <summary>One gift of a chest, rolled from <paramref name="MinCount"/> up to, but short of, <paramref name="MaxCount"/>.</summary>
public sealed record AvilibleItemsInChest(Gifts Gift, int MinCount, int MaxCount);
