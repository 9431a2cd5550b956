namespace Clawstep.Game.World.Drops;

/// <summary>A simple pickup that spins until it is taken, and then flies to the player by itself.</summary>
public abstract class SelfMovingPickup : MoverToPlayer
{
    protected const float ShrinkSeconds = 0.5f;

    public Vector3 rotationAxis = Vec.Up;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed;

    public bool collected { get; private set; }

    protected override void OnFrame()
    {
        if (!collected)
            Transform.Rotation = Rot.Euler(rotationAxis * (rotationSpeed * GameTime.Delta)) * Transform.Rotation;
    }

    /// <summary>False when it was taken before.</summary>
    protected bool Take()
    {
        if (collected)
            return false;
        collected = true;
        if (Owner.ActiveInHierarchy)
            StartRoutine(MoveToPlayer());
        return true;
    }
}
