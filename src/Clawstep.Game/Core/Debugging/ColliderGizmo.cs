namespace Clawstep.Game.Core.Debugging;

/// <summary>Shows an invisible object as a box of its position and scale among the debug lines.</summary>
public sealed class ColliderGizmo : Component
{
    public bool debug;
    public Color gizmoColor = Color.Blue;

    protected override void OnDebugDraw()
    {
        if (!debug)
            return;
        Gizmoss.Color = gizmoColor;
        Gizmoss.DrawBox(Transform.Position, Transform.LocalScale);
    }
}
