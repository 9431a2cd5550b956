namespace Clawstep.Game.World.Drops;

public enum UsableCollectableTypeEnum
{
    Gun,
    Shield,
}

/// <summary>Equipment that is collected by touch. A shield raises the shield arm's level.</summary>
public sealed class UsableCollectable : SelfMovingPickup
{
    public UsableCollectableTypeEnum Type;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Player" || !Take())
            return;
        Transform.TweenScale(0, ShrinkSeconds);
        if (Type == UsableCollectableTypeEnum.Shield)
            SceneQuery.Find<Arm_ShieldState>()?.UpgradeShield();
    }
}
