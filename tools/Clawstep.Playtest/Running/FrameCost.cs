using System.Diagnostics;

namespace Clawstep.Playtest.Running;

/// <summary>What one game frame took of the wall clock and of the heap. Steering and drawing are no part of it.</summary>
internal readonly record struct FrameCost(double Ms, long Bytes)
{
    public static FrameCost OfStep(GameLoop loop)
    {
        (long bytes, long began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        loop.Step();
        return new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
