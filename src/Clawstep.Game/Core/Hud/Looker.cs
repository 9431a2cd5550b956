namespace Clawstep.Game.Core.Hud;

/// <summary>Turns one object toward another when asked.</summary>
public sealed class Looker : Component
{
    public required Transform _source;

    /// <summary>Euler degrees added after the turn.</summary>
    public Vector3 _offset;

    public Transform? Target { get; set; }

    public void Look()
    {
        if (!Target.IsAlive())
            return;
        _source.LookAt(Target.Position);
        _source.EulerAngles += _offset;
    }
}
