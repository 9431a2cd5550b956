/*
 * Shows one randomly chosen child at the start and, when collected, becomes unavailable, shrinks
 * to half size on its new parent and credits the player.
 */
namespace Clawstep.Game.Arms.Targets;

/// <summary>An upgrade point in one of several guises.</summary>
public sealed class Collectible : ITarget
{
    public List<Transform> children = [];

    public void Collected(Transform parent)
    {
        ChangeState(TargetStateEnum.UnAvailable);
        Transform.SetParent(parent);
        Transform.LocalScale /= 2;
        Transform.LocalPosition = Vector3.Zero;
        // Without collider and body, physics no longer moves it away from its parent.
        Get<Collider>()?.DestroyComponent();
        Get<RigidBody>()?.DestroyComponent();
        Player.instance.CollectUpgradePoint();
    }

    protected override void OnStart()
    {
        int shown = Rng.Range(0, children.Count);
        for (int i = 0; i < children.Count; i++)
            children[i].Owner.SetActive(i == shown);
    }
}
