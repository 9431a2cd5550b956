/*
 * Climbs a building over one corner, crosses its roof and flies off the far side, once by day and
 * once by night. ChooseCorner supplies a building with two walls that meet at a corner, face and
 * flank. ClimbRoundCorner goes up the face, round to the flank and onto the roof; FlyDown leaves
 * by the side opposite the flank. A GaitWatch accompanies each round, and its worst slip is noted
 * before it is disposed.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class ClimbScenario : Scenario
{
    private const float LowestBuilding = 13;

    /// <summary>The climb starts this far from the corner that it goes round.</summary>
    private const float FromCorner = 3;

    public override string Name => "climb";
    public override string Summary =>
        "Climbs a wall, rounds a corner, crosses the roof and flies down: by day and by night.";

    public override void Play(Playthrough play)
    {
        foreach (string time in (string[])["day", "night"])
        {
            // Drawn anew for each round, so day and night may use different buildings.
            var (building, face, flank) = ChooseCorner(play);
            play.Begin(() =>
            {
                PreparedSave.InDistrict((int)building.District);
                if (time == "night")
                    PreparedSave.AtNight();
            });
            using (var watch = new GaitWatch(play))
            {
                ClimbRoundCorner(play, building, face, flank, time);
                FlyDown(play, building, -flank, time);
                play.Note($"{building.Name}, {building.Height:0} tall, {time}: slip {watch.WorstSlip:0.000}");
            }
        }
    }

    /// <summary>A tall building with street before one wall, beside it, and on the side opposite that.</summary>
    private static (BuildingPlan Building, Vector3 Face, Vector3 Flank) ChooseCorner(Playthrough play)
    {
        Vector3[] sides = [Vec.Back, Vec.Right, Vec.Forward, Vec.Left];
        // The strip is as wide as the wall and as deep as asked: 10 deep before a wall 12 wide
        // gives a plot of 10 by 12. The extra 0.1 keeps it off the building's own footprint, which
        // would otherwise count as an overlap. Its far end must also lie on land, so that there is
        // street to walk or land on.
        static bool IsFree(BuildingPlan building, Vector3 side, float depth)
        {
            Vector3 size = Vector3.Abs(side) * depth + (Vector3.One - Vector3.Abs(side)) * building.Size;
            Plot before = Plot.Around(building.Before(side, depth / 2 + 0.1f), size.X, size.Z);
            return CityPlan.Land.Any(land => land.Contains(building.Before(side, depth)))
                && !CityPlan.Buildings.Any(other => other.Footprint.Overlaps(before));
        }

        // The finish's island is the Citadel's, but its bridge opens only with the last quest, which no
        // district's save has collected.
        var corners = (
            from district in CityPlan.Districts
            from building in district.Buildings
            where building.Height >= LowestBuilding && district.Bounds.Contains(building.Footprint.Centre)
            from face in sides
            from flank in sides
            where
                Vector3.Dot(face, flank) == 0
                && IsFree(building, face, 10)
                && IsFree(building, flank, 5)
                && IsFree(building, -flank, 10)
            select (building, face, flank)
        ).ToList();
        // A building is listed once for each pair of walls that qualifies, up to 4 * 2 = 8 times,
        // so one that stands free is likelier to be drawn.
        return corners[play.Random.Next(corners.Count)];
    }

    private static void ClimbRoundCorner(
        Playthrough play,
        BuildingPlan building,
        Vector3 face,
        Vector3 flank,
        string time
    )
    {
        // Both points are measured from the footprint's centre, so their sum holds it twice and
        // one is taken off. For a footprint of 20 by 20 the foot lies 15 from the centre towards
        // the face and 7 towards the flank, which is 3 short of the corner.
        Vector3 foot = building.Before(face, 5) + building.Before(flank, -FromCorner) - building.Footprint.Centre;
        play.WalkTo(foot, within: 2, meanwhile: play.StayAlive);
        play.PushUntil("the wall", -face, Walking.Surface.IsClimbing);
        play.Picture($"{time}-1-foot");
        play.PushUntil("half the wall's height", -face, () => Walking.Here.Y > building.Height / 2);
        play.Picture($"{time}-2-wall");

        // Along the wall to the corner, and then always into the wall and a little onward.
        Vector3 Normal() => Walking.Surface.lastGroundData.groundNormal;
        // The wall's normal turned by a right angle. On the face the first product is 1 and the
        // second 0, which gives the flank's direction; on the flank it is the other way round and
        // gives the direction away from the face.
        Vector3 Onward() => flank * Vector3.Dot(Normal(), face) - face * Vector3.Dot(Normal(), flank);
        // The normal alone could turn right at the edge. The second test also wants the character
        // within 3 of the flank wall and at least 2 past the corner.
        play.WaitUntil(
            "the next wall",
            () =>
                Vector3.Dot(Normal(), flank) > 0.99f
                && building.Footprint.Contains(Walking.Here - flank * 3 + face * 2),
            5,
            () =>
            {
                play.StayAlive();
                play.Steer(Onward());
                play.Expect(!Walking.Surface.NoSurfaceFound(), "the character to hold on round the corner");
            }
        );
        play.Picture($"{time}-3-corner");

        // Pushing against the flank wall now leads upward, as pushing against the face did before.
        play.PushUntil("the roof's edge", -flank, () => Walking.Here.Y > building.Height + 0.5f);
        play.Picture($"{time}-4-edge");
        play.PushUntil("the roof", -flank, building.IsOnRoof);
        play.ClimbTo(building);
        play.Picture($"{time}-5-roof");
    }

    private static void FlyDown(Playthrough play, BuildingPlan building, Vector3 way, string time)
    {
        Arm_StepManager gait = Player.instance.stepManager;
        play.PushUntil("the far edge", way, Walking.Surface.NoSurfaceFound);
        play.Push(way, 0.25f);
        play.Picture($"{time}-6-jump");
        play.PushUntil("the back arms to fly", way, gait.BackLegsFlying);

        // To and fro along the street, so as not to land on the building opposite.
        Vector3 street = building.Before(way, 6);
        Vector3 along = Vector3.Cross(Vec.Up, way);
        double tookOff = play.Seconds;
        // The target swings 6 to either side of a point in the street, with a full swing about
        // every 3 seconds. It is counted from the take-off, so it starts at one end.
        void Glide()
        {
            play.StayAlive();
            play.Steer(street + along * 6 * MathF.Cos((float)(play.Seconds - tookOff) * 2) - Walking.Here);
        }
        // Never true, so this glides for a fixed 0.6 seconds before the rotors are checked.
        play.TryWaitUntil(() => false, 0.6f, Glide);
        play.Expect(gait.BackLegsFlying(), "the rotors to carry the character");
        play.Picture($"{time}-7-rotors");
        // Touching a surface is not enough: the back arms must have stopped flying as well.
        play.WaitUntil("the landing", () => !Walking.Surface.NoSurfaceFound() && !gait.BackLegsFlying(), 10, Glide);
        play.Picture($"{time}-8-landed");

        play.WalkTo(CityPlan.DistrictAt(street).Start.Position, within: 3, meanwhile: play.StayAlive);
    }
}
