namespace Clawstep.Game.World.Scenery;

/// <summary>A wall that blocks without being seen.</summary>
public sealed class CollisionWall : Component
{
    protected override void OnStart() => Get<MeshRenderer>()?.Enabled = false;
}
