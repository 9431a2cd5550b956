/*
 * Launches strikes through FireMissile, which gathers the enemies within 10 units and runs each
 * missile's flight as a coroutine on this object; a homing missile takes its target off the list
 * when it explodes. Beside that it keeps a meter from 0 to 1: AddRageValue raises it, OnFrame
 * drains and draws it, and a full meter sets allowRage, which stops both the rise and the drain
 * until DisableRage clears it. A strike also switches enableRageSystem off for ten seconds, which
 * freezes the meter's drain and drawing. OnStart has to store the camera before any missile is
 * made.
 */
namespace Clawstep.Game.Weapons.Rage;

/// <summary>Calls a salvo of missiles down on the enemies round its own position, and keeps the rage meter.</summary>
public sealed class RageManager : Singleton<RageManager>
{
    private const float StrikeRadius = 10;
    private const int SalvoSize = 4;
    private const float PoseSeconds = 4;
    private const float MeterPauseSeconds = 10;
    private const float MeterDrainPerSecond = 0.02f;
    private const float FingerPulse = 0.1f;
    private const float FingerPulseSeconds = 0.3f;

    public LayerMask ChoosedLayers;
    public Template<RageMissile> rageMissile = null!;
    public ParticleSystem rageExplosionParticle = null!;

    /// <summary>The meter's fill.</summary>
    public UiImage? rageBtnOn;

    /// <summary>The meter drains and is drawn.</summary>
    public bool enableRageSystem;

    /// <summary>The meter is full.</summary>
    public bool allowRage;

    public float rageValue;

    /// <summary>The targets of the current strike.</summary>
    public readonly List<EnemyBase> enemies = [];

    /// <summary>
    /// Reused by every query, so one strike sees at most 100 colliders. Slots past the returned
    /// count may still hold colliders of an earlier strike.
    /// </summary>
    private readonly Collider?[] nearby = new Collider?[100];
    private Transform camera = null!;

    private static bool IsRoundRunning => GameFlowService.Instance.gameEvents.RoundIsRunning;

    private static Transform? Finger => UiManager.Existing?._fingerRage;

    public void FireMissile()
    {
        if (!IsRoundRunning)
            return;
        StartRoutine(RagePose());
        GetEnemies();
        // With nobody in reach, four missiles go to random points round the player. Otherwise each
        // missile gets its own enemy: two enemies draw two missiles, six draw four, at the first
        // four in the list.
        if (enemies.Count == 0)
        {
            for (int i = 0; i < SalvoSize; i++)
                StartRoutine(NewMissile().FireToPosition(camera, PointNearPlayer()));
        }
        for (int i = 0; i < Math.Min(enemies.Count, SalvoSize); i++)
            StartRoutine(NewMissile().Fire(camera, enemies[i]));

        enableRageSystem = false;
        CallAfter(MeterPauseSeconds, ShowRageBar);
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.Clip_Rage);
        rageExplosionParticle.Owner.SetActive(true);
        rageExplosionParticle.Play();
    }

    public void RemoveEnemy(EnemyBase enemy) => enemies.Remove(enemy);

    /// <summary>Fills the meter and strikes.</summary>
    public void Reserrrt()
    {
        rageValue = 1;
        FireMissile();
    }

    public void AddRageValue(float value)
    {
        if (allowRage || !IsRoundRunning)
            return;
        rageBtnOn?.Owner.SetActive(true);
        rageValue = MathF.Min(rageValue + value, 1);
        if (rageValue >= 1)
            EnableRage();
    }

    public void EnableRage()
    {
        // During the pause after a strike a meter that reaches 1 is not marked as full.
        if (!enableRageSystem)
            return;
        allowRage = true;
        if (Finger is not { } finger)
            return;
        finger.Owner.SetActive(true);
        finger.KillTweens();
        // Swings between the present scale and 0.1 above it, such as 1 and 1.1. The old tween is
        // killed first, so that two never pull at the same scale.
        finger.TweenScale(finger.LocalScale.X + FingerPulse, FingerPulseSeconds).WithEase(Ease.InOutQuad).YoyoForever();
    }

    public void DisableRage()
    {
        enableRageSystem = true;
        rageBtnOn?.Owner.SetActive(false);
        allowRage = false;
        if (Finger is not { } finger)
            return;
        finger.KillTweens();
        finger.LocalScale = Vector3.One;
        finger.Owner.SetActive(false);
    }

    public void ShowRageBar() => enableRageSystem = true;

    protected override void OnStart() => camera = Camera.Main!.Transform;

    protected override void OnFrame()
    {
        if (!enableRageSystem)
            return;
        // At 0.02 a second a meter just short of full takes about 50 seconds to empty.
        if (IsRoundRunning && !allowRage)
            rageValue = MathF.Max(rageValue - MeterDrainPerSecond * GameTime.Delta, 0);
        rageBtnOn?.FillAmount = rageValue;
    }

    private static Vector3 PointNearPlayer() =>
        Player.instance.Transform.Position + Rng.InsideUnitSphere.Flat() * StrikeRadius;

    private static IEnumerator<Wait> RagePose()
    {
        Player.instance.animator.Rage();
        yield return Wait.Seconds(PoseSeconds);
        Player.instance.animator.Idle();
    }

    private RageMissile NewMissile() => rageMissile.Instantiate(camera.Position, Transform.Rotation);

    private void GetEnemies()
    {
        enemies.Clear();
        int count = PhysicsWorld.OverlapSphere(Transform.Position, StrikeRadius, nearby, ChoosedLayers);
        foreach (Collider? collider in nearby.AsSpan(0, count))
        {
            if (collider!.Get<EnemyBase>() is { } enemy)
                enemies.Add(enemy);
        }
    }
}
