namespace Clawstep.Game.World.Map;

/// <summary>Keeps the mesh on the same object off the map. One that starts switched off is left alone.</summary>
public sealed class HideInMinimap : MinimapListener
{
    public void Show() => Require<MeshRenderer>().Enabled = true;

    public void Hide() => Require<MeshRenderer>().Enabled = false;

    protected override void OnStart()
    {
        if (Get<MeshRenderer>() is { Enabled: true })
            base.OnStart();
    }

    protected override void OnMapShown() => Hide();

    protected override void OnMapHidden() => Show();
}
