namespace Clawstep.Game.Character.Hub;

// PENDING: everything but what enemies call.
public sealed class PlayerEvents : Component
{
    public Action? OnPostBodyIkUpdate;

    private readonly HashSet<Transform> offered = [];

    public void StartFight() { }

    public bool IsTargetValid(Transform target) => offered.Add(target);
}
