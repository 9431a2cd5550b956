namespace Clawstep.Game.World.Scenery;

/// <summary>Fades an object while it hides the player from the camera.</summary>
public sealed class TransparencyHandler : Component
{
    private const float FadedAlpha = 0.1f;

    /// <summary>Left empty, it is filled with every renderer on and below the object.</summary>
    public List<Renderer> meshRenderers = [];
    public List<Renderer> moreRenderers = [];
    public float defaultFade = 1;
    public float duration = 0.5f;

    public bool isFade { get; private set; }

    public void EnableFade() => Fade(true);

    public void DisableFade() => Fade(false);

    public void UpdateChildren()
    {
        if (meshRenderers.Count == 0)
            meshRenderers = Owner.GetAllInChildren<Renderer>();
    }

    private void Fade(bool faded)
    {
        if (isFade == faded)
            return;
        UpdateChildren();
        isFade = faded;
        foreach (Renderer renderer in moreRenderers.Concat(meshRenderers))
        {
            if (renderer.IsAlive())
                renderer.FadeTo(faded ? FadedAlpha : defaultFade, duration);
        }
    }
}
