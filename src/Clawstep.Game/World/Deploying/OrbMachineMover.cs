namespace Clawstep.Game.World.Deploying;

/// <summary>
/// The counter is the same everywhere, so there is one machine. It takes the place of a still copy at the station
/// of the district that the player is in.
/// </summary>
public sealed class OrbMachineMover : Component
{
    /// <summary>Nearer than this to the new station it moves even in full view: the player has teleported.</summary>
    private const float ArrivedDistance = 30;

    public required Transform[] Stations;

    /// <summary>What stands at each station while the machine is elsewhere.</summary>
    public required SceneObject[] StandIns;

    /// <summary>The index of the station that serves a place.</summary>
    public required Func<Vector3, int> StationAt;

    private int current = -1;

    protected override void OnLateFrame()
    {
        var player = Player.instance.Transform.Position;
        var wanted = StationAt(player);
        if (wanted == current)
            return;
        if (
            current < 0
            || !IsSeen(Stations[wanted])
            || Vector3.Distance(player, Stations[wanted].Position) < ArrivedDistance
        )
            MoveTo(wanted);
    }

    private static bool IsSeen(Transform station) => Camera.Main?.Sees(station.Position) ?? false;

    private void MoveTo(int station)
    {
        current = station;
        Transform.SetPose(Stations[station].Position, Stations[station].Rotation);
        for (var i = 0; i < StandIns.Length; i++)
            StandIns[i].SetActive(i != station);
    }
}
