namespace Clawstep.Game.World.Chests;

public static class WeightedChance
{
    /// <summary>Each index with the chance of its share of the sum. Weights of nothing but 0 give the last.</summary>
    public static int GetRandomWeightedIndex(int[] weights)
    {
        var total = weights.Sum();
        for (var i = 0; i < weights.Length - 1; i++)
        {
            if (Rng.Range(0, total) < weights[i])
                return i;
            total -= weights[i];
        }
        return weights.Length - 1;
    }
}
