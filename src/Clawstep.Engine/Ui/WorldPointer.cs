/*
 * Turns the touch state into enter, exit, over, down, drag, click and up notices for the target
 * that a ray from the showing camera finds. Two fields carry over between calls of Update: the
 * target under the pointer, and the one on which the press began. The pressed target keeps getting
 * drags after the pointer has left it, until the release clears it.
 */
namespace Clawstep.Engine.Ui;

/// <summary>Tells <see cref="PointerTarget"/>s what the pointer does on their colliders.</summary>
internal static class WorldPointer
{
    private const float Reach = 200;

    private static PointerTarget? over;
    private static PointerTarget? pressed;

    static WorldPointer() => GameStatics.ClearOnEnd(() => over = pressed = null);

    public static void Update(bool reachesWorld)
    {
        // When the world is out of reach the target is null, so the hovered object gets its exit,
        // and a release there clicks nothing.
        var target = reachesWorld ? TargetUnderPointer() : null;
        if (target != over)
        {
            // The exit must go out before the field is overwritten, while it still holds the old
            // target.
            Tell(over, static t => t.OnPointerExit());
            Tell(over = target, static t => t.OnPointerEnter());
        }
        Tell(over, static t => t.OnPointerOver());

        if (Touches.Pressed)
        {
            // A press on empty space stores null, so sliding onto a target and letting go does not
            // click it.
            Tell(pressed = target, static t => t.OnPointerDown());
        }
        else if (Touches.Held)
        {
            Tell(pressed, static t => t.OnPointerDrag());
        }
        else
        {
            // A press on A released over B gives A only the up notice. A release over A gives it
            // the click first, then the up.
            if (pressed == target)
                Tell(pressed, static t => t.OnPointerClick());
            Tell(pressed, static t => t.OnPointerUp());
            pressed = null;
        }
    }

    private static void Tell(PointerTarget? target, Action<PointerTarget> notice)
    {
        // The fields outlast a call, so a remembered target may have died since.
        if (target is { IsLive: true })
            Guard.Run(target, notice);
    }

    private static PointerTarget? TargetUnderPointer()
    {
        if (Camera.Showing is not { } camera)
            return null;
        var ray = camera.ScreenPointToRay(Touches.Position);

        // The second cast keeps the world's many sensing volumes from shielding what is seen through them.
        return TargetAlong(ray, hitTriggers: true) ?? TargetAlong(ray, hitTriggers: false);
    }

    /// <summary>
    /// A hit on a collider without a PointerTarget counts as no target.
    /// </summary>
    private static PointerTarget? TargetAlong(Ray ray, bool hitTriggers) =>
        PhysicsWorld.RayCast(ray.Origin, ray.Direction, out var hit, Reach, hitTriggers: hitTriggers)
            ? hit.Collider.Get<PointerTarget>()
            : null;
}
