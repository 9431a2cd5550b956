namespace Clawstep.Game.Bosses.Machines;

/// <summary>A city boss's sense of threat. While neither answer is true, the boss keeps its mood.</summary>
public interface IDetector
{
    bool IsInDanger();

    bool IsInSafe();
}
