/*
 * Switches off the assigned component at creation, or logs a message when it is not alive.
 */
namespace Clawstep.Game.Core.Utilities;

public sealed class DisableOnAwake : Component
{
    public Component? component;

    protected override void OnCreate()
    {
        if (component.IsAlive())
            component.Enabled = false;
        else
            Log.Info("Component is Empty!");
    }
}
