namespace Clawstep.Game.Character.Filming;

/// <summary>Keeps a unit cube stretched from this object to the player.</summary>
public sealed class CameraTransparentManager : ScriptletX
{
    public required Transform cube;

    protected override void OnStart() => cube.SetParent(null);

    protected override void OnFrame()
    {
        Vector3 player = Player.instance.Transform.Position;
        cube.Position = (player + Transform.Position) / 2;
        cube.LookAt(player);
        cube.LocalScale = new Vector3(1, 1, Vector3.Distance(player, Transform.Position));
    }
}
