namespace Clawstep.Game.Core.Raycasting;

/// <summary>Looks for whatever lies between its object and a target, in every frame.</summary>
public sealed class Raycaster : Component
{
    public required LayerMask layer;
    public Transform? target;
    public bool debug = true;
    public CastHit hit;

    protected override void OnFrame()
    {
        if (!target.IsAlive())
            return;
        var direction = target.Position - Transform.Position;
        PhysicsWorld.RayCast(Transform.Position, direction.Normalized(), out hit, direction.Length(), layer);
        if (debug)
            DebugLines.DrawRay(Transform.Position, direction, hit.HasHit ? Color.Green : Color.Red);
    }
}
