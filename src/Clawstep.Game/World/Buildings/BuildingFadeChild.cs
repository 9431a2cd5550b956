namespace Clawstep.Game.World.Buildings;

/// <summary>Passes the camera's fades on to the building on the same object.</summary>
public sealed class BuildingFadeChild : Component
{
    private BuildingControl parent = null!;

    public void EnableFade() => parent.EnableFade();

    public void DisableFade() => parent.DisableFade();

    protected override void OnCreate() => parent = Require<BuildingControl>();
}
