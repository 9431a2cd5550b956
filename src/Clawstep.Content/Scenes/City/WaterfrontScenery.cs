/*
 * Builds the city's waterfront in two parts: a cached mesh for the sea's surface, and chunked
 * scenery for what stands along the shore. Model walks the shore's edges, then the fences, the
 * bridges and the docks, and puts it all into one SceneryChunks. Railing is the shared worker for
 * edges and fences, and calls back to QuayWall where an edge needs a wall. One Dice and one set of
 * posts run through the whole walk, so the order of the steps affects the result.
 */
using static Clawstep.Content.Scenes.City.SceneryChunks;

namespace Clawstep.Content.Scenes.City;

/// <summary>Quay walls, railings, bridges, boats and the sea's surface.</summary>
internal static class WaterfrontScenery
{
    private const float SeaY = CityPlan.SeaLevel;
    private const float SeaMargin = 600;
    private const float QuayWidth = 0.8f;
    private const float BoatSpacing = 26;

    private static readonly Color Quay = Color.Hex("#A9A59F");
    private static readonly Color[] Hulls = DistrictLook.Colors("#3F79AE #BC7059 #5FA9A0 #D8A657");

    /// <summary>White, for the sea's material to colour.</summary>
    public static Mesh SeaMesh =>
        MeshCache.Get(
            "sea",
            m =>
            {
                // The negative inset widens the city's bounds by 600 on each side, so that the
                // water runs on well past the last street.
                foreach (Plot water in Shoreline.Water(CityPlan.Bounds.Inset(-SeaMargin)))
                    m.Tile(water.Centre with { Y = SeaY }, water.Width, water.Depth, Color.White);
            }
        );

    public static SceneryChunks Model()
    {
        var chunks = new SceneryChunks();
        // All the random choices below draw from this one Dice in turn, so a draw added or removed
        // early on changes the boats, planks and ripples that come after it.
        var dice = new Dice(0);
        // Holds the posts already placed, by exact position, so that edges and fences meeting at a
        // corner share one post instead of stacking two.
        HashSet<Vector3> posts = [];
        foreach ((Vector3 from, Vector3 to) in Shoreline.Edges)
        {
            Vector3 seaward = Shoreline.Seaward(from, to);
            // The edge's midpoint decides for its whole length: an edge along a bridge gets a
            // railing but neither quay wall nor boats.
            bool onBridge = CityPlan.Bridges.Any(bridge => bridge.Contains((from + to) / 2));
            Railing(chunks, from, to, posts, onBridge ? null : (m, length) => QuayWall(m, length, dice));
            if (!onBridge)
                Boats(chunks, from, to, seaward, dice);
        }
        foreach ((Vector3 from, Vector3 to) in CityPlan.Fences)
            Railing(chunks, from, to, posts, null);
        foreach (Plot bridge in CityPlan.Bridges)
        {
            Paving.Planks(chunks.Ground(bridge.Centre), bridge, -Coat, dice, crosswise: true);
            // The slab is 0.6 larger than the bridge both ways, so it shows 0.3 beyond the planks
            // on each side.
            chunks
                .Standing(bridge.Centre)
                .Box(bridge.Centre with { Y = -0.5f }, new(bridge.Width + 0.6f, 0.8f, bridge.Depth + 0.6f), Quay);
            chunks.LightPool(bridge.Centre, 9);
        }
        Docks(chunks, dice);
        return chunks.Finish();
    }

    /// <summary>The callback dresses each panel's ground, which runs along x with the water towards +z.</summary>
    private static void Railing(
        SceneryChunks chunks,
        Vector3 from,
        Vector3 to,
        HashSet<Vector3> posts,
        Action<ModelBuilder, float>? dressGround
    )
    {
        // Rounds to the nearest whole number of panels, at least one, and then stretches them to
        // fit exactly. An edge 2.4 railings long gets two panels at 1.2 times their length; one of
        // 0.3 gets a single panel squeezed to 0.3.
        int panels = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / WaterfrontModels.RailingLength));
        float length = Vector3.Distance(from, to) / panels;
        Quaternion rotation = Rot.LookRotation(Shoreline.Seaward(from, to));
        for (int i = 0; i <= panels; i++)
        {
            // The last post takes the end point itself, not an interpolated one. A rounding error
            // there would make the set treat a shared corner as two different posts.
            Vector3 post = i == panels ? to : Vector3.Lerp(from, to, (float)i / panels);
            if (posts.Add(post))
                chunks.Stand(post, 0, m => m.Add(WaterfrontModels.RailingPost));
            // There is one more post than there are panels, so the last round places only its
            // post.
            if (i == panels)
                break;
            Vector3 middle = Vector3.Lerp(from, to, (i + 0.5f) / panels);
            // Only x is scaled, so the railing keeps its height and thickness. Both calls must
            // pass the same point, since the transform has to be set on the builder that then
            // receives the model.
            using (chunks.Standing(middle).At(middle, rotation, new(length / WaterfrontModels.RailingLength, 1, 1)))
                chunks.Standing(middle).Add(WaterfrontModels.Railing);
            // The ground is turned but not scaled, which is why the callback is given the panel's
            // length.
            using (chunks.Ground(middle).At(middle, rotation))
                dressGround?.Invoke(chunks.Ground(middle), length);
        }
    }

    /// <summary>A freighter off the Harbour's west quay, with two cranes between them.</summary>
    private static void Docks(SceneryChunks chunks, Dice dice)
    {
        // Positions are offsets from the middle of the west quay, at sea level. The freighter lies
        // 19 out and the cranes 9.5, halfway to it, at 8 on either side of the freighter's own z
        // of -20.
        Vector3 quay = CityPlan.Harbour.Bounds.West(0).Centre with { Y = SeaY };
        chunks.Stand(quay + new Vector3(-19, 0, -20), 0, m => WaterfrontModels.Freighter(m, dice));
        foreach (float z in (float[])[-28, -12])
            chunks.Stand(quay + new Vector3(-9.5f, 0, z), 0, WaterfrontModels.Crane);
    }

    private static void QuayWall(ModelBuilder m, float length, Dice dice)
    {
        const float Face = QuayWidth / 2;
        Color shallows = Palette.Sea.Tint(0.25f);
        // The half turn brings the plates from z -0.4 to +0.4, on the water's side. They are
        // longer than the panel by the quay's width, so neighbouring walls overlap at the joints
        // and corners.
        using (m.At(default, 180))
        {
            m.Plate(new(0, -0.7f, -Face), length + QuayWidth, 1, Quay)
                .Plate(new(0, SeaY + 0.3f, -Face), length + QuayWidth, 0.6f, Quay.Shade(0.7f));
        }
        // Foam covers z 0.4 to 0.8 and the shallows 0.4 to 1.8. Each lies at its own small height
        // above the sea, as surfaces in the same plane would flicker.
        m.Tile(new(0, SeaY + 0.04f, Face + 0.2f), length + 1.6f, 0.4f, shallows.Tint(0.6f));
        m.Tile(new(0, SeaY + 0.02f, Face + 0.7f), length + 3.6f, 1.4f, shallows);
        // The first ripple stays close to the wall, the other three are scattered 14 to 60 out.
        // Each is a thin flat diamond, up to 3 long and 0.32 across.
        for (int i = 0; i < 4; i++)
        {
            Vector3 ripple = new(
                dice.Range(-length, length) / 2,
                SeaY + 0.02f,
                i == 0 ? dice.Range(2.8f, 5.5f) : dice.Range(14, 60)
            );
            Vector3 half = new(dice.Range(0.6f, 1.5f), 0, 0);
            Vector3 swell = new(0, 0, 0.16f);
            m.Face(Palette.Sea.Tint(0.45f), ripple - half, ripple + swell, ripple + half, ripple - swell);
        }
    }

    private static void Boats(SceneryChunks chunks, Vector3 from, Vector3 to, Vector3 seaward, Dice dice)
    {
        Vector3 along = Vector3.Normalize(to - from);
        float length = Vector3.Distance(from, to);
        // An edge shorter than one boat's spacing gets none, and takes nothing from the dice.
        if (length < BoatSpacing)
            return;
        foreach (float offset in BuildingJob.Bays(length, BoatSpacing))
        {
            Vector3 mooring = (from + to) / 2 + along * (offset + dice.Range(-5, 5)) + seaward * 3.4f;
            // The district is looked up at the mooring itself, so a boat is three times as likely
            // in the Harbour's water. Its heading follows the edge, 0 along z and 90 otherwise,
            // with a random half turn and up to 6 degrees of drift.
            if (dice.Chance(CityPlan.DistrictAt(mooring).Id == DistrictId.Harbour ? 0.9f : 0.3f))
                chunks.Stand(
                    mooring with
                    {
                        Y = SeaY,
                    },
                    (along.X == 0 ? 0 : 90) + dice.Pick(0, 180) + dice.Range(-6, 6),
                    m => WaterfrontModels.Boat(m, dice.Pick(Hulls), dice.Chance(0.4f))
                );
        }
    }
}
