/*
 * Decides which camera shows by two means: the normal cameras and the fight camera are swapped by
 * activating their objects, while the throw, close-up and final-blow cameras win or yield by
 * priority. Start-up puts the rig at the player, resets time and picks a normal camera; after
 * that, callers drive each switch. The final blow also slows the global game time, so its routine
 * has to run to its end to bring back normal speed and lower its camera again.
 */
namespace Clawstep.Game.Character.Filming;

/// <summary>The rig that owns the player's cameras: the two normal ones, the throw camera, the fight cameras and the final blow.</summary>
public sealed class CameraSwitcher : Singleton<CameraSwitcher>
{
    public const int CloseUpPriority = 2500;

    private const int ThrowPriority = 10000;
    private const int FinalBlowPriority = 1000;
    private const float NormalPhysicsStep = 0.02f;
    private const float ShortestPhysicsStep = 0.009f;
    private const float SlowMotionEasing = 10;

    /// <summary>Real seconds for which the final blow holds its slowest speed.</summary>
    private const float FinalBlowHold = 0.2f;

    /// <summary>The throw camera.</summary>
    public required VirtualCamera Aim_VirtualCam;
    /// <summary>
    /// Not the same as fight: this one comes forward by priority, fight by having its object
    /// activated.
    /// </summary>
    public required VirtualCamera FightCamera;

    /// <summary>Raised with the newly chosen normal camera.</summary>
    public Action<Transform>? OnChangeCamera;
    public required ModelOfCamera _modelOfCamera;
    public required VirtualCamera fight;
    public required VirtualCamera debugCamera;
    public bool _isItThirdPerson = true;
    public required ImpulseSource impulseSource;
    public required VirtualCamera finalBlow;

    /// <summary>In real seconds.</summary>
    public float finalBlowDuration;
    public float finalBlowTimeScale;

    public ModelOfCamera ModelOfCamera => _modelOfCamera;

    protected override void OnCreate()
    {
        base.OnCreate();
        finalBlow.Priority = -FinalBlowPriority;
    }

    protected override void OnStart()
    {
        fight.Owner.SetActive(false);
        Transform.SetPose(Player.instance.Transform.Position, Player.instance.Transform.Rotation);
        RestoreTime();
        debugCamera.Priority = -1;
        ModelOfCamera.ActivateCamera(_isItThirdPerson);
        if (Prefs.GetInt(PrefKeys.IDLE_CAMERA) == 1)
            ChangeCamera_Btn();
    }

    /// <summary>Toggles between the two normal cameras, and remembers the choice.</summary>
    public void ChangeCamera_Btn()
    {
        bool thirdPerson = ModelOfCamera.NormalCameraIdle.IsLive;
        // With neither normal camera live, as when another one has the view, the press is ignored
        // and the stored choice stays.
        if (!thirdPerson && !ModelOfCamera.NormalCameraThirdPerson.IsLive)
            return;
        OnChangeCamera?.Invoke(
            (thirdPerson ? ModelOfCamera.NormalCameraThirdPerson : ModelOfCamera.NormalCameraIdle).Transform
        );
        ModelOfCamera.ActivateCamera(thirdPerson);
        UiManager.Existing?.UpdateToggle(thirdPerson);
        Prefs.SetInt(PrefKeys.IDLE_CAMERA, thirdPerson ? 0 : 1);
    }

    public void ActivateThrowCam(bool state)
    {
        Aim_VirtualCam.Priority = state ? ThrowPriority : -ThrowPriority;
        Aim_VirtualCam.Owner.SetActive(state);
    }

    public void CameraShake() => impulseSource.Emit();

    /// <summary>Looks at a target from where the third-person camera is.</summary>
    public void Acitve2(Transform rpgBullet, Transform target)
    {
        // Moves the whole rig, whose position VC_RPG.Acitve3 also films from.
        Transform.Position = ModelOfCamera.NormalCameraThirdPerson.Transform.Position;
        FightCamera.LookAt = target;
        FightCamera.Priority = CloseUpPriority;
        FightCamera.Enabled = true;
    }

    public void ActiveFightCamera() => ShowFightCamera(true);

    public void ActiveNormalCamera() => ShowFightCamera(false);

    public IEnumerator<Wait> FinalBlowCameraRoutine()
    {
        finalBlow.Priority = FinalBlowPriority;
        finalBlow.Require<CameraFinalBlow>().ActivateTransition(finalBlowDuration);
        float scale = 1;
        // Counted in real time, because the loop slows game time itself. It stops 0.2 seconds
        // early and the hold fills the rest: a duration of 1 eases for about 0.8 seconds, and one
        // under 0.2 skips the easing.
        for (float timer = 0; timer <= finalBlowDuration - FinalBlowHold; timer += GameTime.RealDelta)
        {
            GameTime.Scale = scale = Scalar.Lerp(scale, finalBlowTimeScale, GameTime.RealDelta * SlowMotionEasing);
            // The physics step shrinks with the scale so that slowed bodies still move smoothly,
            // but it has a floor: scale 0.6 gives 0.012, while 0.3 would give 0.006 and is held at
            // 0.009.
            GameTime.PhysicsStep = Scalar.Clamp(scale * NormalPhysicsStep, ShortestPhysicsStep, NormalPhysicsStep);
            yield return Wait.Frame;
        }
        yield return Wait.RealSeconds(FinalBlowHold);
        RestoreTime();
        finalBlow.Priority = -FinalBlowPriority;
    }

    /// <summary>
    /// The delay runs in game time, so slow motion lengthens it.
    /// </summary>
    public static IEnumerator<Wait> updatePeriority(VirtualCamera camera, int priority, float delay)
    {
        yield return Wait.Seconds(delay);
        camera.Owner.SetActive(true);
        camera.Priority = priority;
    }

    private static void RestoreTime() => (GameTime.Scale, GameTime.PhysicsStep) = (1, NormalPhysicsStep);

    private void ShowFightCamera(bool on)
    {
        fight.Owner.SetActive(on);
        ModelOfCamera.NormalCameraThirdPerson.Owner.SetActive(!on);
    }
}
