namespace Clawstep.Game.Core.Hud;

/// <summary>Keeps one object at a world offset from another.</summary>
public sealed class Follower : Component
{
    public required Transform _source;
    public required Transform _target;
    public Vector3 _offset;

    protected override void OnFrame() => _source.Position = _target.Position + _offset;
}
