/*
 * Casts a ray down in each frame and moves the object to the height of the hit, leaving X and Z
 * alone. With no hit it stays where it is.
 */
namespace Clawstep.Game.Core.Raycasting;

/// <summary>Keeps its object on the surface below it.</summary>
public sealed class RaycastControl : Component
{
    private const float FarthestSnap = 100;
    private static readonly Color RayColor = new(1, 0.92156863f, 0.015686275f);

    public required LayerMask layerMask;
    public bool debugRaycast = true;
    public bool checkRaycast = true;
    public float yTop = 1;
    public float yDown = 1;

    protected override void OnFrame()
    {
        if (!checkRaycast)
            return;
        // Starting above the object lets it find ground that lies up to yTop higher than itself.
        var origin = Transform.Position + Vec.Up * yTop;
        // yDown sets only the length of the drawn line; the search reaches FarthestSnap.
        if (debugRaycast)
            DebugLines.DrawRay(origin, Vec.Down * yDown, RayColor);
        if (PhysicsWorld.RayCast(origin, Vec.Down, out var hit, FarthestSnap, layerMask))
            Transform.Position = Transform.Position.WithY(hit.Point.Y);
    }
}
