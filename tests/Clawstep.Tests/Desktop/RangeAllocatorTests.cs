/*
 * Takes and gives back random runs from a RangeAllocator while keeping its own list of those held,
 * against which each new run is checked.
 */
using Clawstep.Desktop.Gpu;

namespace Clawstep.Tests.Desktop;

public class RangeAllocatorTests
{
    [Fact]
    public void RunsNeverOverlapAndAllThatIsGivenBackJoinsUp()
    {
        const int Capacity = 1000;
        var room = new RangeAllocator(Capacity);
        // The fixed seed makes a failure repeatable.
        var rng = new Random(7);
        var held = new List<(int Start, int Length)>();
        for (int step = 0; step < 2000; step++)
        {
            if (held.Count > 0 && rng.Next(3) == 0)
            {
                int which = rng.Next(held.Count);
                room.Give(held[which].Start, held[which].Length);
                held.RemoveAt(which);
                continue;
            }
            int length = rng.Next(1, 120);
            int start = room.Take(length);
            // A negative start means no gap was long enough, which is expected once the room fills
            // up.
            if (start < 0)
                continue;
            Assert.InRange(start, 0, Capacity - length);
            Assert.DoesNotContain(held, run => run.Start < start + length && start < run.Start + run.Length);
            held.Add((start, length));
        }
        foreach ((int start, int length) in held)
            room.Give(start, length);

        Assert.True(room.IsEmpty);
        // Taking the whole capacity at 0 succeeds only if the returned runs have joined into one.
        Assert.Equal(0, room.Take(Capacity));
    }
}
