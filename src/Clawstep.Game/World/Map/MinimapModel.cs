/*
 * Switches a list of objects on or off as the map opens and closes, with action choosing the
 * direction. The base class subscribes the two handlers at start.
 */
namespace Clawstep.Game.World.Map;

/// <summary>Objects that exist only on the map, or only off it.</summary>
public sealed class MinimapModel : MinimapListener
{
    public enum Type
    {
        EnableOnMinimap,
        DisableOnMinimap,
    }

    public Type action;
    public List<Transform?> models = [];

    public void Enable() => SetModelsActive(true);

    public void Disable() => SetModelsActive(false);

    /// <summary>
    /// Applies the closed-map state at creation, before any map event has arrived.
    /// </summary>
    protected override void OnCreate() => OnMapHidden();

    protected override void OnMapShown() => SetModelsActive(action == Type.EnableOnMinimap);

    protected override void OnMapHidden() => SetModelsActive(action == Type.DisableOnMinimap);

    private void SetModelsActive(bool active)
    {
        // Empty slots and destroyed objects are skipped.
        foreach (Transform? model in models)
            model.OrNull()?.Owner.SetActive(active);
    }
}
