/*
 * Runs as a routine that takes one step a frame until the object is within 0.1 units, then calls
 * the optional callback.
 */
namespace Clawstep.Game.World.Drops;

/// <summary>Flies its object to the player, ever faster as it closes in.</summary>
public class MoverToPlayer : Component
{
    private const float Speed = 50;
    private const float Arrived = 0.1f;

    private static Vector3 Goal => Player.instance.usablePosition.Position;

    public IEnumerator<Wait> MoveToPlayer(Action? completed = null)
    {
        var distance = Vector3.Distance(Transform.Position, Goal);
        while (distance > Arrived)
        {
            // Goal is read afresh, so a moving player is followed. At distance 10 the speed is 5
            // units a second, at distance 1 it is 50.
            Transform.Position = Vec.MoveTowards(Transform.Position, Goal, Speed / distance * GameTime.Delta);
            distance = Vector3.Distance(Transform.Position, Goal);
            yield return Wait.Frame;
        }
        completed?.Invoke();
    }
}
