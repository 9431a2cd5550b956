namespace Clawstep.Game.Arms.Folding;

internal static class FoldingArmGoal
{
    /// <summary>Moves an arm's IK goal at a multiple of the player's speed, so that it keeps up at any pace.</summary>
    public static void KeepUpWith(this Transform ikTarget, Vector3 point, float speedFactor)
    {
        float speed = speedFactor * Player.instance.Require<PlayerMovementManager>().GetSpeed();
        ikTarget.Position = Vec.MoveTowards(ikTarget.Position, point, speed * GameTime.Delta);
    }
}
