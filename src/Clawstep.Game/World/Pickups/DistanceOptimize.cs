namespace Clawstep.Game.World.Pickups;

/// <summary>Keeps the pickup on its object active only while the player is near.</summary>
public sealed class DistanceOptimize : Component
{
    public int activeDistance = 100;

    /// <summary>As last measured, in the manager's debug mode only.</summary>
    public int currentDistance;

    private Collectable_Base? collectable_Base;

    public bool isActive { get; private set; } = true;

    public void StartProcess()
    {
        collectable_Base = Get<Collectable_Base>();
        DistanceOptimizeManager.Instance.AddObject(this);
    }

    public void Active() => Switch(true);

    public void Deactive() => Switch(false);

    private void Switch(bool active)
    {
        if (isActive == active)
            return;
        isActive = active;
        collectable_Base?.ActivateSceneObject(active);
    }
}
