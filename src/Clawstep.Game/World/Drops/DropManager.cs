/*
 * Instantiates a pickup from one of three templates at the requested x and z, with the manager's
 * own rotation. The y argument goes unused: upgrade points land at 9 while the tutorial runs, and
 * otherwise at 1 like the rest. An unset template gives null instead of a drop.
 */
namespace Clawstep.Game.World.Drops;

/// <summary>Makes loose pickups. Each lands at a height of its own, whatever height is asked for.</summary>
public sealed class DropManager : Singleton<DropManager>
{
    private const float StreetHeight = 1;
    private const float TutorialHeight = 9;

    public Template? pHealthDrop;
    public Template? pUpgradePointDrop;
    public Template? pCashDrop;

    public Transform? DropUpgradePoint(float x, float y, float z) =>
        Renamed(Drop(pUpgradePointDrop, new Vector3(x, TutorialManager.IsRunning ? TutorialHeight : StreetHeight, z)));

    public Transform? DropCash(float x, float y, float z) => Renamed(Drop(pCashDrop, new Vector3(x, StreetHeight, z)));

    public Transform? DropHealth(float x, float y, float z) => Drop(pHealthDrop, new Vector3(x, StreetHeight, z));

    /// <summary>
    /// The base name is taken from the instance before Rename runs. Null, or a drop without the
    /// component, passes through unchanged.
    /// </summary>
    private static Transform? Renamed(Transform? drop)
    {
        if (drop?.Owner.Get<RandomizeName>() is { } namer)
        {
            namer.baseName = drop.Owner.Name;
            namer.Rename();
        }
        return drop;
    }

    private Transform? Drop(Template? template, Vector3 position) =>
        template?.Instantiate(position, Transform.Rotation).Transform;
}
