namespace Clawstep.Game.Weapons.Guns;

/// <summary>A gun model that leaves its parent and follows only its position. Its first child is the model.</summary>
public sealed class GunModel : Component
{
    private const float DetachedScale = 3;

    public Vector3 recoilLocalEuler;

    /// <summary>Seconds to the recoil pose, and back to rest.</summary>
    public float recoilP1,
        recoilP2;

    private Transform followTarget = null!;
    private Transform modelTransform = null!;

    public void AnimateRecoil()
    {
        modelTransform.KillTweens();
        modelTransform.LocalEulerAngles = Vector3.Zero;
        modelTransform
            .TweenLocalRotate(recoilLocalEuler, recoilP1)
            .OnComplete(() => modelTransform.TweenLocalRotate(Vector3.Zero, recoilP2));
    }

    protected override void OnCreate()
    {
        followTarget = new SceneObject("gun model follow target", Transform.Parent).Transform;
        followTarget.LocalPosition = Transform.LocalPosition;
        Transform.SetParent(null);
        Transform.LocalScale = new Vector3(DetachedScale);
        modelTransform = Transform.Children[0];
    }

    protected override void OnFrame() => Transform.Position = followTarget.Position;
}
