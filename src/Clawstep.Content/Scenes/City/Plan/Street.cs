namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>A straight street by its centre line, from south to north or from west to east.</summary>
public readonly record struct Street(Vector3 From, Vector3 To, float Width)
{
    public bool RunsNorth => From.X == To.X;
    public Vector3 Direction => RunsNorth ? Vector3.UnitZ : Vector3.UnitX;
    public float Length => Vector3.Distance(From, To);
    public Plot Plot => Plot.Around((From + To) / 2, RunsNorth ? Width : Length, RunsNorth ? Length : Width);

    /// <summary>The point of the centre line that is nearest to the given one.</summary>
    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, From, To);
}
