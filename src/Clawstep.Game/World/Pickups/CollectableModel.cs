namespace Clawstep.Game.World.Pickups;

/// <summary>The data of a pickup.</summary>
public class CollectableModel : Component
{
    public required Collider CollectableCollider;
    public RigidBody? RigidBody;

    /// <summary>Units of <see cref="ResourceType"/> that it carries into the bag.</summary>
    public int ResourceCount = 1;
    public ResourceTypeEnum ResourceType;

    /// <summary>The pickup is armed. One that is not is re-armed when it is next enabled.</summary>
    public bool IsRestarted = true;
    public bool _shouldIRespawn;

    public bool ShouldIRespawn() => _shouldIRespawn;

    public void Restart(bool isCampHealth)
    {
        IsRestarted = false;
        _shouldIRespawn = isCampHealth;
    }

    public void RestartCampHealth() => Restart(false);

    public void DontRespawn() => _shouldIRespawn = false;
}
