namespace Clawstep.Game.Objectives.Quests;

/// <summary>A place where the player may start while its quest is the active one.</summary>
public sealed class ObjectiveStartPoint : Component
{
    public required Objective objective;

    protected override void OnEnable() => objective.AddStartPoint(this);

    protected override void OnDebugDraw() => ObjectiveGizmo.Draw(Transform, objective.Transform, new Color(0, 1, 0, 1));
}
