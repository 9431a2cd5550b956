/*
 * Sorts the scene's objects into five lists every RefreshSeconds, and boxes the nearby ones at
 * each debug draw. The lists are the link between the two steps: UpdateScene fills them through
 * GroupOf, and Draw reads them. Distance is tested while drawing, so a listed object gets its box
 * as soon as the player comes near, but a new object waits for the next refresh.
 */
namespace Clawstep.Game.Core.Debugging;

/// <summary>Boxes the things near the player among the debug lines, in a colour for each kind.</summary>
public sealed class SceneHighlighter : Component
{
    private const float RefreshSeconds = 10;

    // The lines show through walls, so a whole city's worth would hide the picture.
    private const float Range = 25;

    public bool item = true,
        building = true,
        vehicle = true,
        wall = true,
        collectable = true;
    public Color itemColor = Color.Yellow,
        buildingColor = Color.Cyan,
        vehicleColor = Color.Magenta,
        wallColor = Color.Red,
        collectableColor = Color.Green;

    private readonly List<Transform> items = [],
        buildings = [],
        vehicles = [],
        walls = [],
        collectables = [];

    protected override void OnStart() => CallRepeating(0, RefreshSeconds, UpdateScene);

    protected override void OnDebugDraw()
    {
        Draw(item, items, itemColor);
        Draw(building, buildings, buildingColor);
        Draw(vehicle, vehicles, vehicleColor);
        Draw(wall, walls, wallColor);
        Draw(collectable, collectables, collectableColor);
    }

    private void UpdateScene()
    {
        // Emptied first, or each refresh would list the same objects again.
        foreach (List<Transform> group in new[] { items, buildings, vehicles, walls, collectables })
            group.Clear();
        foreach (SceneObject thing in SceneQuery.Objects())
            GroupOf(thing)?.Add(thing.Transform);
    }

    /// <summary>
    /// The layer name picks the group and a component check may still refuse it: an "Environment"
    /// object without a BoxCollider falls through to null and is left out. A vehicle's state is
    /// read here, so a change in it counts from the next refresh.
    /// </summary>
    private List<Transform>? GroupOf(SceneObject thing) =>
        Layers.Name(thing.Layer) switch
        {
            "Wall" => walls,
            "Environment" when thing.Get<BoxCollider>() is not null => buildings,
            "Vehicle"
                when thing.Get<ITarget>()
                    is {
                        type: TargetTypeEnum.Explore or TargetTypeEnum.Vehicle_Throw,
                        state: TargetStateEnum.Available
                    } => vehicles,
            "Prop" when thing.Get<TargetObject>() is not null => items,
            "Pickup" => collectables,
            _ => null,
        };

    private static void Draw(bool shown, List<Transform> group, Color color)
    {
        if (!shown || !Player.instance.IsAlive())
            return;
        // Gizmoss.Color is shared by its drawing methods, so it is set anew for each group.
        Gizmoss.Color = color;
        foreach (Transform thing in group)
        {
            // An object may have been destroyed or switched off since the last refresh, hence the
            // first two checks.
            if (
                thing.IsAlive()
                && thing.Owner.ActiveInHierarchy
                && Vec.FlatDistance(thing.Position, Player.instance.Transform.Position) < Range
            )
                Gizmoss.DrawObjectBound(thing, wireframe: false);
        }
    }
}
