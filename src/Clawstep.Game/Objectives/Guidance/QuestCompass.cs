namespace Clawstep.Game.Objectives.Guidance;

/// <summary>An arrow that circles the player and points along the streets to the guide's target.</summary>
public sealed class QuestCompass : Component
{
    private const float PlanSeconds = 0.4f;
    private const float Clearance = 2.3f;
    private const float CornerPassed = 4;
    private const float TurnDegreesPerSecond = 420;
    private const float GrowPerSecond = 5;

    /// <summary>Nearer than this the target is in plain view, and the arrow would be in the way.</summary>
    private const float NearDistance = 7;

    /// <summary>A fight is seen from farther off, and needs the room.</summary>
    private const float FightDistance = 17;

    /// <summary>Within this of a target on a roof, the way is straight up the wall.</summary>
    private const float ClimbDistance = 18;
    private const float RoofHeight = 5;

    /// <summary>Bounds the cost of a search, with room for any way across one district.</summary>
    private const int SearchedCells = 12000;

    public required QuestGuide Guide;

    /// <summary>From a place to a target: the target itself, or the far end of the next bridge on the way to it.</summary>
    public required Func<Vector3, Vector3, Vector3> NextStop;

    /// <summary>Kept at the target, for the map.</summary>
    public required Transform Marker;

    private readonly NavPath path = new();
    private Vector3 stop;
    private float size;

    private static Vector3 Here => Player.instance.Transform.Position;

    private bool LeadsToFight => Guide.Step is QuestStep.ClearCamp or QuestStep.FightForScrap or QuestStep.DefeatBoss;

    protected override void OnStart() => CallRepeating(0, PlanSeconds, Plan);

    protected override void OnLateFrame()
    {
        while (path.Corners.Count > 0 && Vec.FlatDistance(Here, path.Corners[0]) < CornerPassed)
            path.Corners.RemoveAt(0);
        Vector3 way = ((path.Corners.Count > 0 ? path.Corners[0] : stop) - Here).Flat();
        if (!way.IsZero())
            Transform.Rotation = Rot.RotateTowards(
                Transform.Rotation,
                Rot.LookRotation(way),
                TurnDegreesPerSecond * GameTime.Delta
            );

        bool wanted =
            GameFlowService.Instance.gameEvents is { gameplayStarted: true, roundIsOver: false }
            && UiManager.Instance.hudPanel.ActiveSelf
            && Vec.FlatDistance(Here, Guide.Target) > (LeadsToFight ? FightDistance : NearDistance);
        size = Scalar.MoveTowards(size, wanted ? 1 : 0, GrowPerSecond * GameTime.RealDelta);
        Transform.Position = Here;
        Transform.LocalScale = Player.instance.Transform.LocalScale * size;
        Marker.Position = Guide.Target;
    }

    private void Plan()
    {
        Vector3 target = stop = NextStop(Here, Guide.Target);
        path.Corners.Clear();
        if (Here.Y > RoofHeight || (target.Y > RoofHeight && Vec.FlatDistance(Here, target) < ClimbDistance))
            return;
        if (NavMesh.Sample(target.Flat(), ClimbDistance, out Vector3 street, clearance: Clearance))
            NavMesh.FindPath(Here, street, path, Clearance, SearchedCells);
    }
}
