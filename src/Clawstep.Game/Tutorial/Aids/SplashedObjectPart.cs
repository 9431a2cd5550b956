namespace Clawstep.Game.Tutorial.Aids;

/// <summary>A shard, which goes back to its place when it is hidden.</summary>
public sealed class SplashedObjectPart : Component
{
    private Vector3 origPos;
    private Quaternion origRot;

    protected override void OnEnable() => (origPos, origRot) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnDisable() => (Transform.LocalPosition, Transform.LocalRotation) = (origPos, origRot);
}
