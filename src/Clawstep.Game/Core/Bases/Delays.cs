/*
 * Builds each wait once, when the class is first used, for routines to yield: HalfSecond pauses
 * for 0.5 seconds, while FixedUpdateDelay waits for the physics step instead of a length of time.
 */
namespace Clawstep.Game.Core.Bases;

/// <summary>The waits that routines share, in game time.</summary>
public static class Delays
{
    public static readonly Wait BeforeStepToIdle = Wait.Seconds(0.27f);
    public static readonly Wait HalfSecond = Wait.Seconds(0.5f);
    public static readonly Wait OneSecond = Wait.Seconds(1);
    public static readonly Wait FiveSecond = Wait.Seconds(5);
    public static readonly Wait ZeroPointTwo = Wait.Seconds(0.2f);
    public static readonly Wait ZeroPointOne = Wait.Seconds(0.1f);
    public static readonly Wait FixedUpdateDelay = Wait.PhysicsStep;
}
