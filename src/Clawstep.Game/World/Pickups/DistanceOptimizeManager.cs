/*
 * Keeps a list of pickup switches and, on a repeating timer, turns each on or off by its distance
 * from the player. A pickup's switch joins through StartProcess and leaves through RemoveObject
 * when the pickup is collected or discarded, so the timer does not touch one that waits in the
 * pool.
 */
namespace Clawstep.Game.World.Pickups;

/// <summary>Works the pickups' distance switches, a few times a second.</summary>
public sealed class DistanceOptimizeManager : Singleton<DistanceOptimizeManager>
{
    public bool debug;
    public float refreshRate = 0.3f;

    private readonly LiveList<DistanceOptimize> distanceOptimizeList = new();

    /// <summary>A switch that is registered already stays registered once.</summary>
    public void AddObject(DistanceOptimize distanceSwitch) => distanceOptimizeList.Add(distanceSwitch);

    public void RemoveObject(DistanceOptimize distanceSwitch) => distanceOptimizeList.Remove(distanceSwitch);

    /// <summary>
    /// The rate is handed over once here, so a later change to refreshRate does not alter the
    /// timer.
    /// </summary>
    protected override void OnStart() => CallRepeating(0, refreshRate, Check);

    private void Check()
    {
        var player = Player.instance.Transform.Position;
        foreach (var distanceSwitch in distanceOptimizeList)
        {
            // Dead switches are dropped in mid-loop, so the list's type must allow removal while
            // it is walked.
            if (distanceSwitch.IsAlive())
                Check(distanceSwitch, player);
            else
                distanceOptimizeList.Remove(distanceSwitch!);
        }
    }

    private void Check(DistanceOptimize distanceSwitch, Vector3 player)
    {
        var distance = Vector3.Distance(distanceSwitch.Transform.Position, player);
        // The limit itself counts as far: with activeDistance 100, a pickup at 99.9 is on and one
        // at 100 is off.
        if (distance < distanceSwitch.activeDistance)
            distanceSwitch.Active();
        else
            distanceSwitch.Deactive();
        if (!debug)
            return;
        distanceSwitch.currentDistance = (int)distance;
        DebugLines.Draw(player, distanceSwitch.Transform.Position, Color.White, refreshRate);
    }
}
