namespace Clawstep.Engine.Graphics;

/// <summary>Where a picture is taken from: the camera's position and its axes.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward, bool Orthographic)
{
    public static Viewpoint Of(Camera camera) =>
        new(
            camera.Transform.Position,
            camera.Transform.Right,
            camera.Transform.Up,
            camera.Transform.Forward,
            camera.Orthographic
        );

    /// <summary>The direction, of no particular length, in which a point is seen.</summary>
    public Vector3 SightTo(Vector3 point) => Orthographic ? Forward : point - Position;
}
