namespace Clawstep.Game.Core.Raycasting;

/// <summary>Looks for whatever lies between its object and a target, in every frame.</summary>
public sealed class Raycaster : Component
{
    public required LayerMask layer;
    public Transform? target;
    public bool debug = true;
    public Color color = Color.White;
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

    /// <summary>Before the round, a plain line shows what it is set to look at.</summary>
    protected override void OnDebugDraw()
    {
        if (debug && target.IsAlive() && GameFlowService.Instance.OrNull() is not { gameEvents.gameplayStarted: true })
            DebugLines.Draw(Transform.Position, target.Position, color);
    }
}
