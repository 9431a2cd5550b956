namespace Clawstep.Game.Tutorial.GuideLines;

/// <summary>A marker that turns to its target when first shown.</summary>
public sealed class CurveArrow : Component
{
    public required Transform currentTarget;

    protected override void OnStart() => Transform.LookAt(currentTarget.Position);
}
