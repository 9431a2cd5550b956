namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>A spot on the street or on a roof, with a circle round it that nothing else uses.</summary>
/// <param name="Position">On the surface.</param>
/// <param name="Yaw">The way that the thing faces, in degrees: 0 is north and 90 is east.</param>
public readonly record struct Site(Vector3 Position, float Radius, float Yaw = 0)
{
    public Quaternion Rotation => Rot.Euler(0, Yaw, 0);

    /// <summary>A point given in the site's own axes: x to its right and z ahead of it.</summary>
    public Vector3 Offset(float right, float ahead) => Position + Rotation.Rotate(new Vector3(right, 0, ahead));
}
