/*
 * Lays the carpet, lawns, medallion and light pools of a district's open places and stands poles,
 * tables and planters round them, all through the shared dresser. Dress takes the hub first, then
 * each camp, then the boss ground if the district has one. Places are measured from the centre of
 * the hub or site, so they depend on the offsets that DistrictDraft gives to pads, fountains and
 * quests.
 */
using static Clawstep.Content.Scenes.City.SceneryChunks;

namespace Clawstep.Content.Scenes.City;

/// <summary>The open places: hubs, camps and boss grounds. Their middles stay empty.</summary>
internal static class SquareScenery
{
    /// <summary>
    /// Two coats above the pavement, -0.06 + 0.03 = -0.03: over the carpet's base, which is one
    /// coat up, and still below the solid ground at 0.
    /// </summary>
    private const float MosaicY = PavementY + 2 * Coat;

    public static void Dress(Dresser dresser)
    {
        Hub(dresser);
        foreach (CampPlan camp in dresser.District.Camps)
            Camp(dresser, camp);
        if (dresser.District.BossGround is { } ground)
            BossGround(dresser, ground);
    }

    private static void Hub(Dresser dresser)
    {
        (District district, DistrictLook look) = (dresser.District, dresser.Look);
        Plot hub = district.Hub;
        ModelBuilder m = dresser.Chunks.Ground(hub.Centre);
        // The hub's width cancels out: W - 5 - (W - 17) leaves a carpet 12 wide in any hub, while
        // its depth is the hub's less 5.
        Plot carpet = hub.Inset(2.5f).Inset(hub.Width / 2 - 8.5f, 0);
        m.Tile(hub.Centre with { Y = PavementY + Coat }, carpet.Width, carpet.Depth, look.Trim);
        Paving.Slabs(m, carpet.Inset(0.4f), MosaicY, 1.6f, look.Inlay.Tint(0.15f), dresser.Dice);
        foreach (int side in (int[])[-1, 1])
        {
            // Runs from 9 off the hub's centre line to 2.6 short of its side. A hub 50 wide gets a
            // lawn 13.4 wide, from 9 to 22.4; one of 23.2 or less would leave no width.
            Plot lawn = Plot.Around(hub.At(side * (hub.Width / 4 + 3.2f), 6), hub.Width / 2 - 11.6f, 9.6f);
            BlockScenery.Lawn(dresser, lawn);
            foreach (float x in BuildingJob.Bays(lawn.Width, 2))
                Greenery.Flowers(m, lawn.At(x, 0.9f - lawn.Depth / 2), 0.5f, dresser.Dice);
        }
        dresser.Chunks.LightPool(district.DeployArea.Position, 11);
        foreach (Site fountain in district.Fountains)
        {
            dresser.Chunks.Stand(fountain.Position, 0, m => StreetFurniture.Fountain(m, look));
            // A fountain stands only on a side without a pad, so its tables can take the ground to
            // the south where the pad would be.
            Vector3 terrace = fountain.Position - new Vector3(0, 0, 8);
            dresser.Put(terrace - new Vector3(2, 0, 0), 1.4f, m => StreetFurniture.CafeTable(m, look.Accents[0]));
            dresser.Put(terrace + new Vector3(2, 0, -1), 1.4f, m => StreetFurniture.CafeTable(m, look.Accents[1]));
        }
        for (int side = -1; side <= 1; side += 2)
        {
            dresser.Put(hub.At(side * 6.5f, 11.5f), 0.8f, m => StreetFurniture.BannerPole(m, look));
            foreach (float x in (float[])[9.5f, 12.5f, 15.5f])
                dresser.Planter(hub.At(side * x, 12));
        }
    }

    /// <summary>A camp brings its own tents; the square only makes room for them.</summary>
    private static void Camp(Dresser dresser, CampPlan camp)
    {
        dresser.Chunks.LightPool(camp.Site.Position, camp.Site.Radius * 2);
        // World axes, not the site's own, which face south: the two places lie north-west and
        // north-east. At radius 6.5 they are about 9 aside and 9.9 north, which leaves the quest
        // between them free. The 2.2 does not grow with the camp.
        foreach (int side in (int[])[-1, 1])
            dresser.Reserve(camp.Site.Position + new Vector3(side * 1.38f, 0, 1.52f) * camp.Site.Radius, 2.2f);
    }

    private static void BossGround(Dresser dresser, Site ground)
    {
        DistrictLook look = dresser.Look;
        Paving.Medallion(
            dresser.Chunks.Ground(ground.Position),
            ground.Position with
            {
                Y = MosaicY,
            },
            ground.Radius - 2,
            look.Paving.Shade(0.9f),
            look.Inlay.Shade(0.9f)
        );
        dresser.Chunks.LightPool(ground.Position, ground.Radius * 1.2f);
        for (int corner = 0; corner < 4; corner++)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                // Yaw serves only as a bearing here. Each corner gets a pair 15 degrees to either
                // side of its diagonal, such as 30 and 60, so the boss's quest at 45 stands in the
                // gap.
                Vector3 spot = (ground with { Yaw = 45 + corner * 90 + side * 15 }).Offset(0, ground.Radius + 1);
                dresser.Put(spot, 0.8f, m => StreetFurniture.BannerPole(m, look));
            }
        }
    }
}
