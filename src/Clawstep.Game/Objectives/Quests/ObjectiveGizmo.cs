namespace Clawstep.Game.Objectives.Quests;

internal static class ObjectiveGizmo
{
    /// <summary>A box at a marker, and a line to what it belongs to.</summary>
    public static void Draw(Transform marker, Transform? owner, Color color)
    {
        Gizmoss.Color = color;
        Gizmoss.DrawBox(marker.Position, marker.LocalScale);
        if (owner is not null)
            DebugShapes.DrawLine(marker.Position, owner.Position, color);
    }
}
