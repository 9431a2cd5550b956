namespace Clawstep.Game.World.Scenery;

/// <summary>A builder's aid that fits the box collider beside it to a building's mesh.</summary>
public sealed class BuildingColliderFitter : Component
{
    public required Transform _pivotPoint;
    public required MeshRenderer _renderer;

    public void FitCollider()
    {
        BoxCollider box = Require<BoxCollider>();
        box.Size = _renderer.Bounds.Size;
        _pivotPoint.Position = Transform.Position;
        box.Center = new Vector3(0, box.Size.Y / 2, 0);
    }
}
