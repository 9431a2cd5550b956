namespace Clawstep.Content.Templates.Props;

/// <summary>Which prop belongs where.</summary>
public static class PropPlaces
{
    private static readonly PropModel[] Loose = [PropModels.Crate, PropModels.Barrel, PropModels.Cone, PropModels.Bin];

    private static readonly PropModel[] RoundACamp =
    [
        PropModels.Crate,
        PropModels.Bin,
        PropModels.Bench,
        PropModels.Barrel,
        PropModels.Cone,
        PropModels.Crate,
        PropModels.Hydrant,
        PropModels.Barrel,
    ];

    private static readonly Dictionary<(int X, int Z), (PropModel, int)> CampSpots = ListCampSpots();

    /// <summary>The same answer for the same place, every time.</summary>
    public static (PropModel Model, int Level) At(Vector3 place)
    {
        (int x, int z) = Key(place);
        return CampSpots.TryGetValue((x, z), out var known)
            ? known
            : (Loose[Math.Abs(x / 7 + z / 3) % Loose.Length], 0);
    }

    private static (int X, int Z) Key(Vector3 place) =>
        (Scalar.RoundToInt(place.X * 100), Scalar.RoundToInt(place.Z * 100));

    private static Dictionary<(int X, int Z), (PropModel, int)> ListCampSpots()
    {
        Dictionary<(int X, int Z), (PropModel, int)> spots = [];
        int next = 0;
        foreach (District district in CityPlan.Districts)
        foreach (CampPlan camp in district.Camps)
        {
            // Every camp starts elsewhere in the round.
            next++;
            foreach (Site spot in camp.PropSpots)
            {
                PropModel model = RoundACamp[next++ % RoundACamp.Length];
                // From Downtown on, where that ability is sold, what is bolted down takes a stronger arm.
                bool bolted = district.Id >= DistrictId.Downtown && !Loose.Contains(model);
                spots[Key(spot.Position)] = (model, bolted ? 1 : 0);
            }
        }
        return spots;
    }
}
