/*
 * Swaps an intact building for its physics fragments and throws them outward, once. At creation it
 * gathers the rigid bodies below its object, inactive ones included, records their lowest and
 * highest world Y and gives each a BuildingCollisionEnemyKiller. Explode hides the building's
 * renderer and uses those two heights to scale each fragment's impulse, so OnCreate has to run
 * first.
 */
namespace Clawstep.Game.World.Buildings;

/// <summary>The fragments of a building, which take its place and are thrown by their height.</summary>
public sealed class BuildingExplosion : Component
{
    private const float ForceFactor = 3;
    private const float GizmoLength = 35;

    public required float explosionForce;

    /// <summary>The share of the force, from the lowest fragment at 0 to the highest at 1.</summary>
    public required Curve forceHeightCurve;
    public required Vector3 explosionDirection;
    public required Renderer buildingRend;
    public List<RigidBody> fragments = [];
    public bool exploded;
    public Action? OnExploded;

    /// <summary>
    /// The bounds start inverted, so the first fragment measured replaces both.
    /// </summary>
    private float lowestHeight = float.MaxValue;
    private float highestHeight = float.MinValue;

    public void Explode()
    {
        if (exploded)
            return;
        buildingRend.Enabled = false;
        // Set before OnExploded is raised, so a handler that calls Explode again returns at once.
        exploded = true;
        CameraSwitcher.Instance.CameraShake();
        float span = highestHeight - lowestHeight;
        foreach (RigidBody fragment in fragments)
        {
            fragment.IsKinematic = false;
            // With bounds 2 and 12, a fragment at 7 gets 0.5. Fragments all at one height give a
            // span of 0 and take 0 here, which avoids dividing by zero; the clamp covers a
            // fragment that has moved since creation.
            float height = span > 0 ? Scalar.Clamp01((fragment.Transform.Position.Y - lowestHeight) / span) : 0;
            fragment.AddForce(
                explosionDirection * (explosionForce * ForceFactor * forceHeightCurve.Evaluate(height)),
                ForceMode.Impulse
            );
        }
        FxService.Instance.vfxManager.PlayAtPosition(VfxManager.VfxType.Smoke, Transform.Position);
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.clip_Explosion);
        OnExploded?.Invoke();
    }

    protected override void OnCreate()
    {
        fragments = Owner.GetAllInChildren<RigidBody>(includeInactive: true);
        foreach (RigidBody fragment in fragments)
        {
            lowestHeight = MathF.Min(lowestHeight, fragment.Transform.Position.Y);
            highestHeight = MathF.Max(highestHeight, fragment.Transform.Position.Y);
            fragment.Owner.Add(new BuildingCollisionEnemyKiller());
        }
    }

    protected override void OnDebugDraw() =>
        DebugShapes.DrawRay(Transform.Position, explosionDirection * GizmoLength, Color.White);
}
