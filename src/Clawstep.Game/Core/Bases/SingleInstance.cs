namespace Clawstep.Game.Core.Bases;

public static class SingleInstance
{
    /// <summary>Puts a component into its class's slot, or destroys its object if a living one is there.</summary>
    /// <returns>Whether the component holds the slot.</returns>
    public static bool ClaimSlot<T>(this Component newcomer, ref T? slot)
        where T : Component
    {
        if (slot.IsAlive() && slot != newcomer)
        {
            newcomer.Owner.Destroy();
            return false;
        }
        slot = (T)newcomer;
        return true;
    }
}
