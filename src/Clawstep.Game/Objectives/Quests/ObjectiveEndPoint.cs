namespace Clawstep.Game.Objectives.Quests;

/// <summary>Marks where a quest ends. Touching it does nothing.</summary>
public sealed class ObjectiveEndPoint : Component
{
    public Objective? objective;

    protected override void OnEnable() => Require<BoxCollider>().IsTrigger = true;

    protected override void OnDebugDraw() =>
        ObjectiveGizmo.Draw(Transform, objective?.Transform, new Color(1, 0, 1, 1));
}
