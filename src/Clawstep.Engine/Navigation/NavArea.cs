namespace Clawstep.Engine.Navigation;

/// <summary>Gives the ground under its box an area number. All other ground is area 0.</summary>
public sealed class NavArea : NavVolume
{
    /// <summary>0 to 31: the bit that stands for this ground in an area mask.</summary>
    public required int Area { get; init; }
}
