namespace Clawstep.Content.Models.City;

/// <summary>Variety for scenery. It has a seed of its own, so the city looks the same in every game.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed * 7919 + 13);

    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(params ReadOnlySpan<T> items) => items[random.Next(items.Length)];
}
