namespace Clawstep.Game.Character.Filming;

/// <summary>Keeps a unit cube stretched from this object to the player, and can fade the building that hides the player.</summary>
public sealed class CameraTransparentManager : ScriptletX
{
    private const float MarkSize = 0.2f;

    public required Transform cube;
    public float scanInterval = 1;
    public LayerMask layerMask;

    /// <summary>Points round the player that are marked among the debug lines.</summary>
    public List<Vector3> raycastOffset = [];

    private BuildingFadeChild? building;

    /// <summary>Once started, keeps the first building on the line of sight faded, and no other.</summary>
    public IEnumerator<Wait> Scan()
    {
        while (true)
        {
            BuildingFadeChild? hiding = FindHidingBuilding();
            if (hiding != building)
                building.OrNull()?.DisableFade();
            (building = hiding)?.EnableFade();
            yield return Wait.Seconds(scanInterval);
        }
    }

    protected override void OnStart() => cube.SetParent(null);

    protected override void OnFrame()
    {
        Vector3 player = Player.instance.Transform.Position;
        cube.Position = (player + Transform.Position) / 2;
        cube.LookAt(player);
        cube.LocalScale = new Vector3(1, 1, Vector3.Distance(player, Transform.Position));
    }

    protected override void OnDebugDraw()
    {
        for (int i = 0; debugger && i < raycastOffset.Count; i++)
            DebugShapes.DrawPoint(Player.instance.Transform.Position + raycastOffset[i], Color.Yellow, MarkSize);
    }

    private BuildingFadeChild? FindHidingBuilding()
    {
        Vector3 eye = Camera.Main!.Transform.Position;
        Vector3 sight = Player.instance.usablePosition.Position - eye;
        return PhysicsWorld.RayCast(eye, sight.Normalized(), out CastHit hit, sight.Length(), layerMask)
            ? hit.Collider.Get<BuildingFadeChild>()
            : null;
    }
}
