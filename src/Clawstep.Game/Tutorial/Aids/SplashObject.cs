/*
 * Breaks an intact plate into flying shards. Splash hides the plate's meshes, labels and sprites
 * and plays the effect, then ThrowShards pushes the shards outward. After two seconds GatherShards
 * hides them and puts their holder back under the plate. TutPlane calls Splash at the end of its
 * unlock fades, and canGetSplashed lets only the first call through.
 */
namespace Clawstep.Game.Tutorial.Aids;

/// <summary>Shatters a plate, once.</summary>
public sealed class SplashObject : Component
{
    private const string LastStepKey = "TutorialLastStep";
    private const float CentreRadius = 0.3f;
    private const float Lift = 2;
    private const float FlightSeconds = 2;
    private static readonly Vector3 EffectOffset = new(0, 5, -1);

    /// <summary>Where the shards' holder rests under the plate.</summary>
    public static readonly Vector3 ShardsPlace = new(1.58f, 0, 0);

    /// <summary>Holds the shards, each with a body.</summary>
    public required SceneObject shatterdObject;
    public required MeshRenderer[] meshRenderers;
    public required Label tutInstructionTxt;
    public required Label tutStepTxt;

    /// <summary>The impulse on each shard.</summary>
    public float power;
    public bool canGetSplashed = true;
    public RigidBody? catchCube;
    public required SceneObject lockSprite;
    public required SceneObject tickSprite;
    public required ParticleSystem splashVFX;
    public Transform? splashPoint;
    public bool isLastStep;

    public void Splash()
    {
        if (!canGetSplashed)
            return;
        // Cleared before anything else happens, so a second call returns at the guard.
        canGetSplashed = false;
        Collider collider = Require<Collider>();
        (collider.Enabled, collider.IsTrigger) = (false, true);
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.Clip_Splash);
        if (isLastStep)
        {
            TutorialManager.Instance?.lastStepDone = true;
            Prefs.SetInt(LastStepKey, 1);
        }

        // Without a set point, the effect plays 5 units above the plate and 1 back along Z.
        splashVFX.Transform.Position = splashPoint?.Position ?? Transform.Position + EffectOffset;
        splashVFX.Play();
        foreach (MeshRenderer intact in meshRenderers)
            intact.Enabled = false;
        TutorialStepBase.EnableObjects([tutInstructionTxt.Owner, tutStepTxt.Owner, lockSprite, tickSprite], false);
        ThrowShards();
    }

    public void ResetCatchCube()
    {
        if (catchCube is null)
            return;
        (catchCube.IsKinematic, catchCube.UseGravity) = (true, false);
        catchCube.Transform.SetParent(Transform);
        (catchCube.Transform.LocalPosition, catchCube.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private void ThrowShards()
    {
        shatterdObject.SetActive(true);
        foreach (RigidBody shard in shatterdObject.GetAllInChildren<RigidBody>())
        {
            // A shard closer than 0.3 to the plate's centre has no useful outward direction, so
            // its own forward is used.
            Vector3 away = shard.Transform.Position - Transform.Position;
            if (away.Length() < CentreRadius)
                away = shard.Transform.Forward;
            // Y is set before normalising, so the impulse is always as strong as power. An offset
            // of (1, 0, 0) becomes (1, 2, 0), then about (0.45, 0.89, 0); shards further out fly
            // flatter.
            shard.AddForce(away.WithY(Lift).Normalized() * power, ForceMode.Impulse);
        }
        shatterdObject.Transform.SetParent(null);
        CallAfter(FlightSeconds, GatherShards);
    }

    private void GatherShards()
    {
        // Hiding the holder also disables each SplashedObjectPart, which puts its shard back in
        // place.
        shatterdObject.SetActive(false);
        shatterdObject.Transform.SetParent(Transform);
        shatterdObject.Transform.LocalPosition = ShardsPlace;
    }
}
