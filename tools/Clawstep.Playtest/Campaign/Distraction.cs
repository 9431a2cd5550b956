namespace Clawstep.Playtest.Campaign;

/// <summary>Thrown between two frames, to make the player drop whatever was being done and look at the screen afresh.</summary>
internal sealed class Distraction : Exception
{
    /// <summary>Does something until it is done or dropped.</summary>
    public static void Allow(Action deed)
    {
        try
        {
            deed();
        }
        catch (Distraction) { }
    }
}
