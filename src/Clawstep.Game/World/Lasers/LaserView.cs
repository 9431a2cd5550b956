namespace Clawstep.Game.World.Lasers;

/// <summary>Switches a span's lines, and the collider that blocks the way with them.</summary>
public sealed class LaserView : Component
{
    private const float ColliderHeight = 5;

    /// <summary>Its z axis runs along the lines.</summary>
    public required SceneObject ColliderObject;

    public void ShowLaser(LightningBolt[] lines, bool state)
    {
        foreach (LightningBolt line in lines)
        {
            line.Owner.SetActive(state);
            if (state)
                MakeCollider(line.Source!.Transform.Position, line.Destination!.Transform.Position);
        }
        ColliderObject.SetActive(state);
    }

    public void MakeCollider(Vector3 startPoint, Vector3 endPoint)
    {
        ColliderObject.Transform.Position = (startPoint + endPoint) / 2;
        ColliderObject.Transform.LocalScale = new Vector3(1, ColliderHeight, Vector3.Distance(startPoint, endPoint));
    }
}
