using static Clawstep.Content.Scenes.City.SceneryChunks;

namespace Clawstep.Content.Scenes.City;

/// <summary>The open places: hubs, camps and boss grounds. Their middles stay empty.</summary>
internal static class SquareScenery
{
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
        Plot carpet = hub.Inset(2.5f).Inset(hub.Width / 2 - 8.5f, 0);
        m.Tile(hub.Centre with { Y = PavementY + Coat }, carpet.Width, carpet.Depth, look.Trim);
        Paving.Slabs(m, carpet.Inset(0.4f), MosaicY, 1.6f, look.Inlay.Tint(0.15f), dresser.Dice);
        dresser.Chunks.LightPool(district.DeployArea.Position, 11);
        foreach (Site fountain in district.Fountains)
        {
            dresser.Chunks.Stand(fountain.Position, 0, m => StreetFurniture.Fountain(m, look));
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

    private static void Camp(Dresser dresser, CampPlan camp)
    {
        Plot ground = camp.Ground;
        float radius = Math.Min(camp.Site.Radius * 1.35f, ground.Depth / 2 - 2.6f);
        Paving.Medallion(
            dresser.Chunks.Ground(ground.Centre),
            ground.Centre with
            {
                Y = MosaicY,
            },
            radius,
            dresser.Look.Paving,
            dresser.Look.Inlay
        );
        dresser.Chunks.LightPool(ground.Centre, radius * 1.5f);
        (float x, float z) = (Math.Min(ground.Width / 2 - 5, 13), Math.Min(ground.Depth / 2 - 3.4f, 14));
        for (int side = -1; side <= 1; side += 2)
        {
            dresser.Put(ground.At(side * x, z), 2, StreetFurniture.Tent, side * 15);
            dresser.Put(ground.At(side * (x + 0.5f), -z + 0.5f), 1.5f, StreetFurniture.Sandbags, side * -35);
        }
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
                Vector3 spot = (ground with { Yaw = 45 + corner * 90 + side * 15 }).Offset(0, ground.Radius + 1);
                dresser.Put(spot, 0.8f, m => StreetFurniture.BannerPole(m, look));
            }
        }
    }
}
