/*
 * Swaps a building for its explosion on request, or one frame after the start if explodeAtStart is
 * set, and fades the building while asked to. The explosion object is kept inactive from OnEnable
 * until ExplodeBuilding needs it.
 */
namespace Clawstep.Game.World.Buildings;

/// <summary>A building that can be blown up.</summary>
public sealed class BuildingControl : Component
{
    private const float FadedAlpha = 0.2f;
    private const float FadeSeconds = 0.3f;
    private const float RocketCameraSeconds = 1;

    public bool isFade;
    public bool explodeAtStart;
    public BuildingExplosion? buildingExplosion;

    /// <summary>By day a fade is only recorded here.</summary>
    public float fade = 1;

    private MeshRenderer meshRenderer = null!;

    public void ExplodeBuilding()
    {
        // Without an explosion, or after it has gone off, nothing happens, so a second call is
        // harmless.
        if (buildingExplosion is not { exploded: false } explosion)
            return;
        // Detached, the explosion no longer depends on whether the building is active.
        explosion.Transform.SetParent(null);
        explosion.Owner.SetActive(true);
        explosion.Explode();
        // A rocket that has hit leaves it to the building to give the view back.
        VC_RPG.Instance.Deactive(RocketCameraSeconds);
        Require<Collider>().Enabled = false;
    }

    public void EnableFade() => Fade(true);

    public void DisableFade() => Fade(false);

    protected override void OnEnable()
    {
        meshRenderer = Require<MeshRenderer>();
        buildingExplosion?.Owner.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(ExplodeIfAsked());

    private IEnumerator<Wait> ExplodeIfAsked()
    {
        yield return Wait.Frame;
        if (explodeAtStart)
            ExplodeBuilding();
    }

    private void Fade(bool faded)
    {
        // Repeated requests for the same state do not restart the fade.
        if (isFade == faded)
            return;
        isFade = faded;
        float alpha = faded ? FadedAlpha : 1;
        if (DayNightManager.Instance.isNight)
            meshRenderer.FadeTo(alpha, FadeSeconds);
        else
            fade = alpha;
    }
}
