/*
 * Paints a district's streets into the ground chunks and parks cars along them. Dress cuts each
 * street at the streets that cross it, giving a Junction for each meeting and a Stretch for each
 * piece between. Stretch works in axes turned along the street, paints road, bays and crossings,
 * then adds bunting and cars unless a fight is near. Park has the last word on a car, and records
 * it in ParkedCars as well as drawing it, since that list is what makes it solid.
 */
using static Clawstep.Content.Scenes.City.SceneryChunks;

namespace Clawstep.Content.Scenes.City;

/// <summary>Asphalt, markings, crossings and parked cars.</summary>
internal static class StreetScenery
{
    private const float PaintY = RoadY + Coat;
    private const float ParkingWidth = 2.7f;
    private const float BayLength = 5.2f;
    private const float CrossingDepth = 2.8f;

    /// <summary>No car parks nearer than this to a camp or a boss, so that a fight has a clear street.</summary>
    private const float FightClearance = 14;

    private static readonly Color FaintPaint = Color.Lerp(Palette.Road, Palette.Markings, 0.45f);
    private static readonly Color[] CarPaints = DistrictLook.Colors("#8FB3CF #E4DCC8 #8FB8A0 #B7A3C9 #C99A85 #7486A3");

    public static void Dress(Dresser dresser)
    {
        List<Street> streets = dresser.District.Streets;
        foreach (Street street in streets)
        {
            // The start of the piece not yet painted. It moves past one junction at a time, so
            // crossing streets must be listed from south to north and from west to east, as
            // DistrictDraft adds them.
            Vector3 from = street.From;
            bool fromCrossing = false;
            foreach (Street other in streets.Where(other => other.RunsNorth != street.RunsNorth))
            {
                // Clamping the other street's start to this centre line gives the meeting point:
                // an avenue at x = 50 and a lane at z = 80 meet at (50, 80). With widths of 14,
                // the pieces end at 73 and resume at 87.
                Vector3 middle = street.Nearest(other.From);
                // Both streets reach this meeting in their own turn; only the one running north
                // paints it, so it is not laid twice.
                if (street.RunsNorth)
                    Junction(dresser, middle, street.Width);
                Stretch(
                    dresser,
                    street with
                    {
                        From = from,
                        To = middle - street.Direction * other.Width / 2,
                    },
                    fromCrossing,
                    true
                );
                (from, fromCrossing) = (middle + street.Direction * other.Width / 2, true);
            }
            // What is left after the last junction runs to the shore and has no crossing at its
            // far end. A street that nothing crosses is painted whole here.
            if (from != street.To)
                Stretch(dresser, street with { From = from }, fromCrossing, false);
        }
    }

    private static void Junction(Dresser dresser, Vector3 middle, float width)
    {
        ModelBuilder m = dresser.Chunks.Ground(middle);
        Color setts = Setts(dresser.Look);
        using (m.At(middle with { Y = PaintY }))
        {
            // The origin is at paint height, so one coat down puts the asphalt level with the
            // stretches. The tile is a square of one street's width, which fits because
            // DistrictDraft gives all streets the same.
            m.Tile(new(0, -Coat, 0), width, width, Palette.Road);
            m.Disc(default, 1.3f, setts.Tint(0.14f), 16)
                .Ring(default, 1.3f, 2.7f, setts, 16)
                .Ring(default, 2.7f, 2.95f, FaintPaint, 16);
        }
    }

    /// <summary>The stone of parking bays and junctions: the road's colour with a little of the district's.</summary>
    private static Color Setts(DistrictLook look) => Color.Lerp(Palette.Road, look.Paving, 0.2f);

    /// <summary>A piece of street between two junctions, or a junction and the shore.</summary>
    private static void Stretch(Dresser dresser, Street street, bool crossingAtStart, bool crossingAtEnd)
    {
        // Yaw 90 turns the local z to the east, so below z runs along the street and x across it,
        // whichever way it goes.
        Site middle = new(street.Plot.Centre, 0, street.RunsNorth ? 0 : 90);
        (float half, float clear) = (street.Width / 2, street.Length - 2 * CrossingDepth - 4);
        ModelBuilder m = dresser.Chunks.Ground(middle.Position);
        using (m.At(middle.Position, middle.Yaw))
        {
            m.Tile(new(0, RoadY, 0), street.Width, street.Length, Palette.Road);
            foreach (float z in BuildingJob.Bays(clear, 4.2f))
                m.Tile(new(0, PaintY, z), 0.3f, 2.2f, Palette.Markings);
            m.Mirrored(m => ParkingBays(m, half - ParkingWidth / 2, clear, Setts(dresser.Look)));
            if (crossingAtStart)
                Crossing(m, street.Width, CrossingDepth / 2 + 1.5f - street.Length / 2);
            if (crossingAtEnd)
                Crossing(m, street.Width, street.Length / 2 - CrossingDepth / 2 - 1.5f);
            // At 2.2 to either side it lies between the centre dashes and the parking bays, which
            // begin 4.3 out.
            Vector3 manhole = new(dresser.Dice.Pick(-2.2f, 2.2f), PaintY, dresser.Dice.Range(-clear, clear) / 3);
            m.Disc(manhole, 0.6f, Palette.Road.Shade(0.82f), 10)
                .Ring(manhole, 0.6f, 0.78f, Palette.Road.Tint(0.14f), 10);
        }

        // One test at the midpoint decides for the whole stretch. The paint is already down, so
        // only bunting and cars are left out.
        if (IsNearAFight(dresser.District, middle.Position))
            return;
        // The pattern's "or" binds before the "&&", so both districts hang bunting over streets
        // that run north only.
        if (dresser.District.Id is DistrictId.Harbour or DistrictId.Market && street.RunsNorth)
            dresser.Chunks.Stand(
                middle.Offset(0, 3),
                middle.Yaw,
                m => StreetFurniture.Bunting(m, street.Width + 1.4f, dresser.Look)
            );
        float[] bays = BuildingJob.Bays(clear, BayLength);
        for (int side = -1; side <= 1; side += 2)
        {
            // The bay after a car stays free, so that the player fits between any two.
            for (int bay = 0; bay < bays.Length; bay++)
            {
                // The index moves here and again in the loop: after a car in bay 2, bay 4 is next.
                // The bay is skipped even if Park turns the car down.
                if (dresser.Dice.Chance(0.4f))
                    Park(
                        dresser,
                        middle.Offset(side * (half - ParkingWidth / 2), bays[bay++]),
                        middle.Yaw + (side > 0 ? 0 : 180)
                    );
            }
        }
    }

    private static bool IsNearAFight(District district, Vector3 point) =>
        district.Camps.Any(camp => camp.Ground.DistanceTo(point) < FightClearance)
        || (district.BossGround is { } boss && Vector3.Distance(boss.Position, point) < boss.Radius + FightClearance);

    private static void ParkingBays(ModelBuilder m, float x, float length, Color color)
    {
        float[] bays = BuildingJob.Bays(length, BayLength);
        m.Tile(new(x, PaintY, 0), ParkingWidth, length + 0.16f, FaintPaint);
        foreach (float z in bays)
            m.Tile(new(x + 0.08f, PaintY + Coat, z), ParkingWidth - 0.16f, length / bays.Length - 0.16f, color);
    }

    private static void Crossing(ModelBuilder m, float width, float z)
    {
        foreach (float x in BuildingJob.Bays(width - 1, 1.55f))
            m.Tile(new(x, PaintY, z), 0.85f, CrossingDepth, Palette.Markings.Shade(0.95f));
    }

    private static void Park(Dresser dresser, Vector3 position, float yaw)
    {
        bool hindersAThrow = dresser.District.ThrowableCars.Any(car =>
            Vector3.Distance(car.Position, position) < FightClearance
        );
        // The throw test comes first, so a place refused for it is not claimed.
        if (hindersAThrow || !dresser.Claim(position, 2.7f))
            return;
        // The solid car keeps the street plan's height of 0, while the model below is lowered to
        // the asphalt.
        dresser.Chunks.ParkedCars.Add(new Site(position, 0, yaw));

        dresser.Chunks.Stand(
            position with
            {
                Y = RoadY,
            },
            yaw,
            m => m.Add(VehicleModels.Car(dresser.Dice.Pick(CarPaints)))
        );
    }
}
