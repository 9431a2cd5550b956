/*
 * Lays arrows along the walk from the harbour to the first quest and from each quest to the next.
 * Way finds the corners of a walk, Along spreads spots over its legs, and Build drops those too
 * near the goal or a building. The rest are cut into hidden rows, which the ObjectiveArrowsManager
 * holds together with a list of the rows that belong to each quest. The quests must come in the
 * order in which they are played, as each walk starts where the last one ended.
 */
namespace Clawstep.Content.Scenes.Quests;

/// <summary>Rows of arrows on the streets, from each quest to the next.</summary>
internal static class StreetArrows
{
    private const float Spacing = 4.5f;
    private const float Height = 0.05f;

    /// <summary>Kept free of arrows round a quest and along walls.</summary>
    private const float QuestRoom = 4;
    private const float WallRoom = 1.2f;

    /// <summary>A long way is cut into rows, so that the light comes round often.</summary>
    private const int ArrowsInRow = 8;

    private static readonly Material Paint = Material.Transparent(Palette.Goal.Tint(0.55f));

    /// <summary>Shows the way while the running light is elsewhere. Any thinner, and the road turns it to mustard.</summary>
    private static readonly Material Undercoat = Material.Transparent(Palette.Goal with { A = 0.88f });

    /// <summary>Built hidden, so that they do not compete with the tutorial's arrows.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        SceneObject root = parent.Child("Street arrows").Inactive();
        var manager = root.Add(
            new ObjectiveArrowsManager
            {
                fadeIn_arrowAnimationsSpeed = 8,
                fadeOut_arrowAnimationsSpeed = 4,
                interval = 0.12f,
                opaqueDuration = 0.5f,
            }
        );
        // Copied once, since the list is searched again for every spot.
        BuildingPlan[] buildings = [.. CityPlan.Buildings];
        Vector3 from = CityPlan.Harbour.Start.Position;
        foreach (QuestPlan quest in CityPlan.Quests)
        {
            Vector3 to = quest.Site.Position.Flat();
            List<int> ids = [];
            // Room is kept only round the quest ahead, so arrows can begin close to the one just
            // left. The query is lazy and runs once, in the loop below.
            IEnumerable<Site> spots = Along(Way(from, to))
                .Where(spot =>
                    Vector3.Distance(spot.Position, to) > QuestRoom
                    && !buildings.Any(building => building.Footprint.DistanceTo(spot.Position) < WallRoom)
                );
            // Twenty spots give rows of 8, 8 and 4.
            foreach (Site[] row in spots.Chunk(ArrowsInRow))
            {
                manager.arrowGroupsObjects.Add(Row(root, $"To quest {quest.Number}", row));
                // Taken after the row is added, so ids count from 1: the first row in the list has
                // id 1, not 0.
                ids.Add(manager.arrowGroupsObjects.Count);
            }
            // Recorded even when no spot was left, in which case the quest has an empty list.
            manager.groupQuests.Add(new(quest.Number, ids));
            from = to;
        }
        return root;
    }

    /// <summary>
    /// Lists the corners of the walk between two points, sending it through the one opening that
    /// joins them where there is a bridge or a garden wall in between.
    /// </summary>
    private static List<Vector3> Way(Vector3 from, Vector3 to)
    {
        (District start, District end) = (CityPlan.DistrictAt(from), CityPlan.DistrictAt(to));
        // Gate n leads from district n to the next one up. The walk may therefore stay in a
        // district or go one forward, but not back or further.
        if (start != end)
        {
            Vector3 bridge = CityPlan.Gates[(int)start.Id].Bridge.Centre;
            return [.. start.Route(from, bridge), .. end.Route(bridge, to)];
        }
        Vector3 passage = CityPlan.GardenPassage.Middle;
        // Goes one step beyond the opening along Z before turning to the quest, so that the line
        // does not cut through the wall beside it. The way out below takes the same corner in
        // reverse.
        if (CityPlan.WalledGarden.Contains(to))
            return [.. start.Route(from, passage), passage with { Z = passage.Z + Spacing }, to];
        if (CityPlan.WalledGarden.Contains(from))
            return [from, passage with { Z = passage.Z + Spacing }, .. start.Route(passage, to)];
        return start.Route(from, to);
    }

    /// <summary>
    /// Yields spots a little above the road, each turned to face along its leg. The height of the
    /// corners is ignored.
    /// </summary>
    private static IEnumerable<Site> Along(List<Vector3> corners)
    {
        foreach ((Vector3 from, Vector3 to) in corners.Zip(corners.Skip(1)))
        {
            // Fits a whole number of arrows and centres each in its share of the leg. A leg of 20
            // gets 4 arrows, at 2.5, 7.5, 12.5 and 17.5; one of 2.25 or less gets none, which also
            // covers a corner listed twice.
            int count = (int)MathF.Round(Vector3.Distance(from, to) / Spacing);
            // Measured from the Z axis towards X, so a leg along X gives 90 degrees.
            float yaw = MathF.Atan2(to.X - from.X, to.Z - from.Z) * Scalar.RadToDeg;
            for (int i = 0; i < count; i++)
                yield return new Site(Vector3.Lerp(from, to, (i + 0.5f) / count) with { Y = Height }, 0, yaw);
        }
    }

    /// <summary>
    /// Draws every arrow twice: the undercoat stays as it is, and only the paint above it is handed
    /// to the renderer component for fading. The row and the root both start hidden, so both must
    /// be active before it shows.
    /// </summary>
    private static SceneObject Row(SceneObject root, string name, Site[] spots)
    {
        SceneObject row = root.Child(name).Inactive();
        row.Add(new ObjectiveArrowGroup());
        foreach (Site spot in spots)
        {
            SceneObject arrow = row.Place("Arrow", spot);
            arrow.Show(QuestModels.StreetArrow, Undercoat, castsShadow: false);
            arrow.Add(
                new ObjectiveArrowRenderer
                {
                    arrowRenderer = arrow.Show(QuestModels.StreetArrow, Paint, castsShadow: false),
                }
            );
        }
        return row;
    }
}
