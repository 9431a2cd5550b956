namespace Clawstep.Game.World.Drops;

/// <summary>A wide trigger under a pickup that draws it to the player, once. The pickup does the collecting.</summary>
public sealed class CollectableMagnet : Component
{
    private const float PullSeconds = 0.3f;

    public Transform? parent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Player" || (parent ?? Transform.Parent) is not { } pickup)
            return;
        pickup.KillTweens();
        pickup.TweenMove(Player.instance.usablePosition.Position, PullSeconds).WithEase(Ease.Linear);
        Owner.SetActive(false);
    }
}
