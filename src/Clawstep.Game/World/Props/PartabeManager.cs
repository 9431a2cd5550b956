namespace Clawstep.Game.World.Props;

/// <summary>Puts a fresh prop where a spent one used to stand.</summary>
public sealed class PartabeManager : Component
{
    private const float RespawnSeconds = 2;

    /// <summary>The replacement for every prop.</summary>
    public required Template ObjectPF;

    public void GetDeathReport(Vector3 startPosition, Vector3 startScale, Quaternion startRotation) =>
        StartRoutine(Replace(startPosition, startScale, startRotation));

    private IEnumerator<Wait> Replace(Vector3 position, Vector3 scale, Quaternion rotation)
    {
        yield return Wait.Seconds(RespawnSeconds);
        Pool.Spawn(ObjectPF, position, rotation).Transform.LocalScale = scale;
    }
}
