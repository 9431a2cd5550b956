namespace Clawstep.Content.Effects;

/// <summary>Points a model the way it travels, for a parent that is moved but never turned.</summary>
public sealed class FaceMotion : Component
{
    private Vector3 lastPosition;

    protected override void OnEnable() => lastPosition = Transform.Position;

    protected override void OnLateFrame()
    {
        Vector3 step = Transform.Position - lastPosition;
        lastPosition = Transform.Position;
        if (!step.IsZero())
            Transform.Forward = step;
    }
}
