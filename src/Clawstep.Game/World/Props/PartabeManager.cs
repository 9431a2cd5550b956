namespace Clawstep.Game.World.Props;

/// <summary>Puts a fresh prop where a spent one used to stand, once nothing loose lies there.</summary>
public sealed class PartabeManager : Component
{
    private const float RespawnSeconds = 2;

    /// <summary>A sphere about the spot that holds the largest prop, a bench, from its foot up.</summary>
    private const float RoomRadius = 1.5f;

    private static readonly Vector3 RoomCentre = Vec.Up * 0.7f;

    /// <summary>A fallen soldier's bones alone are ten; the ground and the scenery come on top.</summary>
    private readonly Collider?[] inRoom = new Collider?[32];

    private readonly int propLayer = Layers.Index("Prop");

    /// <summary>The replacement for every prop.</summary>
    public required Template ObjectPF;

    public void GetDeathReport(Vector3 startPosition, Vector3 startScale, Quaternion startRotation) =>
        StartRoutine(Replace(startPosition, startScale, startRotation));

    private IEnumerator<Wait> Replace(Vector3 position, Vector3 scale, Quaternion rotation)
    {
        yield return Wait.Seconds(RespawnSeconds);
        // A prop does not give way. Put down in a body, it would push each part out of its nearest
        // side, and a soldier lying across the spot would be torn limb from limb.
        while (IsTaken(position))
            yield return Wait.PhysicsStep;
        Pool.Spawn(ObjectPF, position, rotation).Transform.LocalScale = scale;
    }

    /// <summary>Whether a body that moves freely, and that a prop would push, lies in the prop's place.</summary>
    private bool IsTaken(Vector3 position)
    {
        int count = PhysicsWorld.OverlapSphere(position + RoomCentre, RoomRadius, inRoom, hitTriggers: false);
        bool taken = false;
        for (int i = 0; i < count; i++)
        {
            taken |=
                inRoom[i]!.Body is { IsKinematic: false }
                && PhysicsWorld.Matrix.Meet(propLayer, inRoom[i]!.Owner.Layer);
            inRoom[i] = null;
        }
        return taken;
    }
}
