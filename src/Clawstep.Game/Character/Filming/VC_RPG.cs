/*
 * Each way of filming works out a viewpoint and hands it to Film, which places, aims, raises and
 * enables the camera. Deactive lowers and disables it again after a delay.
 */
namespace Clawstep.Game.Character.Filming;

/// <summary>The camera that films a shot of the rocket launcher.</summary>
public sealed class VC_RPG : Singleton<VC_RPG>
{
    private const float Behind = 12.5f;
    private const float Above = 14;
    private const float AboveRocket = 5;
    private const float BehindRocket = 30;

    public required VirtualCamera vc;
    public required CameraSwitcher _cameraSwitcher;

    /// <summary>Looks at the target over the player's shoulder.</summary>
    public void Active(Transform rpgBullet, Transform target)
    {
        Vector3 player = Player.instance.Transform.Position;
        // Steps back from the player along the line to the target, then up: with the player at the
        // origin and the target straight ahead on z, the camera stands at height 14 and z -12.5.
        Film(target, player - (target.Position - player).Normalized() * Behind + Vec.Up * Above);
    }

    /// <summary>Flies along behind the rocket.</summary>
    public void Acitve2(Transform rpgBullet, Transform target)
    {
        // Parented first, so that the position Film sets is then carried along by the rocket's
        // flight.
        vc.Transform.SetParent(rpgBullet);
        Film(
            target,
            Player.instance.Transform.Position.WithY(rpgBullet.Position.Y + AboveRocket) + Vec.Back * BehindRocket
        );
    }

    /// <summary>Looks at the target from the rig.</summary>
    public void Acitve3(Transform rpgBullet, Transform target) => Film(target, _cameraSwitcher.Transform.Position);

    public void Deactive(float delay) =>
        CallAfter(
            delay,
            () =>
            {
                vc.Priority = -CameraSwitcher.CloseUpPriority;
                vc.Enabled = false;
            }
        );

    private void Film(Transform target, Vector3 from)
    {
        vc.Transform.Position = from;
        vc.LookAt = target;
        vc.Priority = CameraSwitcher.CloseUpPriority;
        vc.Enabled = true;
    }
}
