namespace Clawstep.Game.Enemies.Bodies;

/// <summary>The bones of a jointed body, switched between following the animation and falling freely.</summary>
public sealed class Ragdoll
{
    /// <summary>Parts with this in their name are worn, not part of the body.</summary>
    public const string HatName = "hatcop";

    private readonly List<Collider> colliders;
    private readonly Collider? weapon;

    public Ragdoll(Transform body)
    {
        Bones = [.. body.Owner.GetAllInChildren<RigidBody>(includeInactive: true).Where(IsBone)];
        colliders = [.. body.Owner.GetAllInChildren<Collider>(includeInactive: true).Where(IsBone)];
        weapon = body.Owner.GetInChildren<EnemyBatoomCollision>(includeInactive: true)?.Owner.Get<Collider>();
    }

    public List<RigidBody> Bones { get; }

    /// <summary>A limp body has dynamic bones that collide, and a harmless weapon.</summary>
    public void SetLimp(bool isLimp)
    {
        foreach (var collider in colliders)
            collider.Enabled = isLimp;
        if (weapon is not null)
            weapon.Enabled = !isLimp;
        foreach (var bone in Bones)
        {
            bone.IsKinematic = !isLimp;
            if (isLimp)
                bone.WakeUp();
            else
                bone.Sleep();
        }
    }

    public void Push(Vector3 velocityChange)
    {
        foreach (var bone in Bones)
            bone.Velocity += velocityChange;
    }

    private static bool IsBone(Component part) =>
        !part.Owner.Name.Contains(HatName, StringComparison.Ordinal) && part.Owner.Get<EnemyBatoomCollision>() is null;
}
