namespace Clawstep.Game.World.Map;

/// <summary>A component that answers to the map opening and closing, from its first frame on.</summary>
public abstract class MinimapListener : Component
{
    private MinimapCamera? map;

    protected abstract void OnMapShown();

    protected abstract void OnMapHidden();

    protected override void OnStart()
    {
        map = MinimapCamera.Instance;
        map.OnShowMinimap += OnMapShown;
        map.OnHideMinimap += OnMapHidden;
    }

    protected override void OnDestroy() => StopListening();

    protected void StopListening()
    {
        map?.OnShowMinimap -= OnMapShown;
        map?.OnHideMinimap -= OnMapHidden;
    }
}
