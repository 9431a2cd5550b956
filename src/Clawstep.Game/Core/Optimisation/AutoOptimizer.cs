/*
 * Checks once a second whether the camera is within maxDistance and switches the child renderers
 * and colliders to match. With disableOnRender set, the first near check also ends the checking,
 * so the parts stay on. Otherwise they go on and off as the camera moves.
 */
namespace Clawstep.Game.Core.Optimisation;

/// <summary>Keeps an object's renderers and colliders off while the camera is far away.</summary>
public sealed class AutoOptimizer : Component
{
    public float maxDistance = 100;
    public bool changeCollision = true;
    public bool changeRenderer = true;

    /// <summary>Whether the first approach switches everything on for good.</summary>
    public bool disableOnRender = true;

    private Transform camera = null!;
    private List<Renderer> childRenderers = [];
    private List<Collider> childColliders = [];

    public void RefreshState()
    {
        bool near = Vector3.Distance(Transform.Position, camera.Position) <= maxDistance;
        if (changeRenderer)
            Switch(childRenderers, near);
        if (changeCollision)
            Switch(childColliders, near);
        if (near && disableOnRender)
        {
            CancelCalls();
            Enabled = false;
        }
    }

    protected override void OnStart()
    {
        camera = Camera.Main!.Transform;
        // Both lists are taken once, so children added later are not switched.
        childRenderers = Owner.GetAllInChildren<Renderer>();
        childColliders = Owner.GetAllInChildren<Collider>();
        // Started last, because RefreshState needs the camera and the lists.
        CallRepeating(0, 1, RefreshState);
    }

    private static void Switch<T>(List<T> components, bool on)
        where T : Component
    {
        // Components that have been destroyed since the start are skipped.
        foreach (var component in components)
            component.OrNull()?.Enabled = on;
    }
}
