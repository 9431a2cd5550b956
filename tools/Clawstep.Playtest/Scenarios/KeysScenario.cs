/*
 * Drives the player with raw key directions, first on open street and then up and down a building.
 * Each street run starts from the same spot and measures how far the path strays from the keys,
 * how far the view swings and whether the player stops. The climb works the other way round:
 * KeysFor turns a wanted world direction into keys through the camera's current axes.
 */
namespace Clawstep.Playtest.Scenarios;

/// <summary>A person holds a key and expects to go that way; unlike the walker, they do not correct for the camera.</summary>
internal sealed class KeysScenario : Scenario
{
    private const float HoldSeconds = 0.9f;
    private const float MostDriftDegrees = 18;
    private const float MostSwingDegrees = 30;

    public override string Name => "keys";
    public override string Summary =>
        "Holds the movement keys in eight directions, and climbs a building and leaves it by keys alone.";

    /// <summary>
    /// Flattened to the ground and read anew each time, so callers that need the earlier view must
    /// keep a copy.
    /// </summary>
    private static Vector3 ViewAhead => Camera.Main!.Transform.Forward.Flat().Normalized();

    public override void Play(Playthrough play)
    {
        play.Begin();
        Vector3 street = Walking.Here.Flat() + Vec.Forward * 6;
        for (int eighth = 0; eighth < 8; eighth++)
        {
            play.WalkTo(street);
            HoldStraight(play, KeysToward(Vec.FromAngle(45 * eighth)));
        }

        BuildingPlan building = CityPlan.Buildings.MinBy(plan => plan.Footprint.DistanceTo(street))!;
        Vector3 side = building.OpenSides().MinBy(way => Vec.FlatDistance(street, building.Before(way, 0)));
        play.WalkTo(building.Before(side, 4));
        play.Wait(0.5f);

        // From whichever side the camera looks at the wall, the keys that led to it also lead up it.
        Hold(play, KeysFor(-side), "the roof", building.IsOnRoof);
        // These keys are worked out after the climb, from wherever the camera looks by then.
        Hold(play, KeysFor(side), "the street", () => Walking.IsInStreet);

        play.Wait(5);
        play.Expect(
            Vec.Angle(ViewAhead, Player.instance.Transform.Forward) < 5,
            "the camera to come round behind a player at rest"
        );
    }

    /// <summary>
    /// Rounds each axis to -1, 0 or 1. At 45 degrees both parts are 0.71 * 1.3 = 0.92 and become 1;
    /// a part must exceed about 0.38 to count as a pressed key.
    /// </summary>
    private static Vector2 KeysToward(Vector2 direction) => Vector2.Round(direction * 1.3f);

    private static Vector2 KeysFor(Vector3 way) =>
        KeysToward(new Vector2(Vector3.Dot(way, Camera.Main!.Transform.Right), Vector3.Dot(way, ViewAhead)));

    private static void HoldStraight(Playthrough play, Vector2 keys)
    {
        (Vector3 from, Vector3 view) = (Walking.Here, ViewAhead);
        // Uses the view from before the hold, since the camera may turn while the player walks.
        Vector3 meant = Camera.Main!.Transform.Right * keys.X + view * keys.Y;
        Joystick.KeyDirection = keys;
        play.Wait(HoldSeconds);
        Joystick.KeyDirection = Vector2.Zero;
        // Taken before the pause, so it ends the measured path and also shows any sliding after
        // release.
        Vector3 released = Walking.Here;
        play.Wait(0.6f);

        float drift = Vec.Angle(meant, (released - from).Flat());
        float swing = Vec.Angle(view, ViewAhead);
        play.Expect(drift < MostDriftDegrees, $"keys {keys} to lead their way, not {drift:0} degrees off");
        play.Expect(swing < MostSwingDegrees, $"keys {keys} not to swing the view by {swing:0} degrees");
        play.Expect(Vec.FlatDistance(released, Walking.Here) < 0.5f, "the character to stop when the keys are let go");
    }

    private static void Hold(Playthrough play, Vector2 keys, string goal, Func<bool> reached)
    {
        Joystick.KeyDirection = keys;
        play.WaitUntil($"keys {keys} to lead to {goal}", reached);
        Joystick.KeyDirection = Vector2.Zero;
        play.Step(2);
    }
}
