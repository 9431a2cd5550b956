namespace Clawstep.Game.Core.Utilities;

public static class LinqHelpers
{
    /// <summary>Up to <paramref name="count"/> of the elements, in random order.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> elements, int count) =>
        [.. elements.OrderBy(_ => Rng.Value).Take(count)];
}
