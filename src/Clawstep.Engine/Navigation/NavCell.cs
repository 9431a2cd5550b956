namespace Clawstep.Engine.Navigation;

/// <summary>One square unit of street. The default value has no ground.</summary>
internal struct NavCell
{
    /// <summary>Distance from the cell's centre to the nearest blocker; 0 or less inside one or without ground.</summary>
    public float Clearance;

    public float Height;

    public int Area;
}
