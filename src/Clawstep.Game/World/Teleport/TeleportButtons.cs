namespace Clawstep.Game.World.Teleport;

/// <summary>One stage on the teleport page.</summary>
public sealed class TeleportButtons : Component
{
    public required TeleportSystem TeleportSystem;

    /// <summary>The area's number.</summary>
    public required int _stage;
    public required Button button;
    public required Transform TargetPos;

    /// <summary>A marker that spins while the stage is usable.</summary>
    public required Transform _objToRotate;

    /// <summary>Euler degrees a second, in real time.</summary>
    public required Vector3 _rotSpeed;

    public int Stage => _stage;

    /// <summary>True makes the stage usable.</summary>
    public void DeactiveBtn(bool v)
    {
        button.Interactable = v;
        _objToRotate.Owner.SetActive(v);
    }

    public void MoveToTarget() => TeleportSystem.MoveToTargetPos(TargetPos);

    protected override void OnFrame() => _objToRotate.Rotate(_rotSpeed * GameTime.RealDelta);
}
