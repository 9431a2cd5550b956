namespace Clawstep.Engine.Cameras;

/// <summary>The axes that a follow offset is measured along.</summary>
public enum FollowBinding
{
    World,

    /// <summary>Turned with the target about the vertical axis, so the camera stays behind it.</summary>
    TargetYaw,

    /// <summary>Turned with the target in every way, so the camera also pitches with it.</summary>
    Target,
}
