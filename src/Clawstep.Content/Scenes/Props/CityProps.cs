/*
 * Fills a single root with props, district by district: street props at the camps' spots and round
 * the boss ground, then vans and throwable cars. A district without a boss ground adds no ring.
 */
namespace Clawstep.Content.Scenes.Props;

/// <summary>Everything in the city that the arms can throw or tear loose.</summary>
public static class CityProps
{
    public static void Build(SceneObject city)
    {
        SceneObject root = city.Child("Props");
        foreach (District district in CityPlan.Districts)
        {
            foreach (
                Site spot in district.Camps.SelectMany(camp => camp.PropSpots).Concat(SpotsRound(district.BossGround))
            )
                PropTemplates.StreetProp.Instantiate(spot.Position, Rot.Euler(0, spot.Yaw + 180, 0), root.Transform);
            foreach (Site site in district.ExploreVans)
                Vehicles.AddVan(root, site);
            foreach (Site site in district.ThrowableCars)
                Vehicles.AddThrowableCar(root, site, level: 1);
        }
    }

    private static IEnumerable<Site> SpotsRound(Site? ground)
    {
        if (ground is not { } site)
            yield break;
        for (int i = 0; i < PropTuning.PropsRoundABoss; i++)
        {
            // The half step centres each prop in its sector: four would stand at 45, 135, 225 and
            // 315 degrees, 0.7 of the radius out.
            var spoke = new Site(site.Position, 1, (i + 0.5f) * 360 / PropTuning.PropsRoundABoss);
            yield return spoke with
            {
                Position = spoke.Offset(0, site.Radius * 0.7f),
            };
        }
    }
}
