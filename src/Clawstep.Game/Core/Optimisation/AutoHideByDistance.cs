/*
 * Measures the camera's distance every refreshRate seconds and sets the renderer to match. The
 * renderer and the main camera are looked up once, at the start, so both must exist by then.
 */
namespace Clawstep.Game.Core.Optimisation;

/// <summary>Hides the object's renderer while the camera is far away.</summary>
public sealed class AutoHideByDistance : Component
{
    public int distanceToHide = 130;
    public float refreshRate = 1;

    protected override void OnStart() => StartRoutine(Watch(Require<Renderer>(), Camera.Main!.Transform));

    private IEnumerator<Wait> Watch(Renderer renderer, Transform camera)
    {
        while (true)
        {
            renderer.Enabled = Vector3.Distance(Transform.Position, camera.Position) < distanceToHide;
            yield return Wait.Seconds(refreshRate);
        }
    }
}
