/*
 * Walks the character across one district twice, by day and by night, and checks its gait, its
 * turning and its standing still. Play prepares a save for each crossing and hands it to Cross,
 * which goes through a steady walk, an about-turn, a long walk and a stop. One GaitWatch per
 * crossing records the steps for all of these, and WalkSteadily and StandStill judge them from its
 * list.
 */
namespace Clawstep.Playtest.Scenarios;

internal sealed class WalkScenario : Scenario
{
    public override string Name => "walk";
    public override string Summary =>
        "Crosses a district, turns sharply and stops: by day in third person, by night under the idle camera.";

    public override void Play(Playthrough play)
    {
        // Drawn once, so that day and night cross the same district.
        District district = CityPlan.Districts[play.Random.Next(CityPlan.Districts.Count)];
        play.Begin(() => PreparedSave.InDistrict((int)district.Id));
        Cross(play, district, "day");

        play.Begin(() =>
        {
            PreparedSave.InDistrict((int)district.Id);
            PreparedSave.AtNight();
        });
        play.TapButton("Camera");
        play.Wait(1);
        play.Expect(
            CameraSwitcher.Instance.ModelOfCamera.NormalCameraIdle.IsLive && play.Shows("Idle Cam"),
            "the idle camera"
        );
        Cross(play, district, "night");
    }

    private static void Cross(Playthrough play, District district, string time)
    {
        using var watch = new GaitWatch(play) { ChecksCamera = true };
        // Kept from before the first step, as the about-turn is measured against it.
        Vector3 ahead = Player.instance.Transform.Forward;
        play.Picture($"{time}-start");
        WalkSteadily(play, watch, ahead, time);

        play.Push(-ahead, 0.6f);
        // A dot product above 0.9 allows about 25 degrees off the exact opposite direction.
        play.Expect(
            Vector3.Dot(Player.instance.Transform.Forward, -ahead) > 0.9f,
            "the character to have turned about"
        );
        play.Picture($"{time}-turn");

        // The camera is checked for the steady walk and the turn only, not on the long way across.
        watch.ChecksCamera = false;
        Vector3 start = Walking.Here;
        Vector3 far = district
            .StreetPickups.Select(site => site.Position)
            .MaxBy(point => Vec.FlatDistance(point, start));
        play.WalkTo(far, within: 2, meanwhile: play.StayAlive);
        StandStill(play, watch);
        play.Picture($"{time}-stop");
        play.Note(
            $"{district.Name}, {time}: {Vec.FlatDistance(start, far):0} across, {watch.Steps.Count} steps, slip {watch.WorstSlip:0.000}, jolt {watch.WorstJolt:0.000}"
        );
    }

    private static void WalkSteadily(Playthrough play, GaitWatch watch, Vector3 ahead, string time)
    {
        const int picturesOfACycle = 6;
        play.Push(ahead, 0.6f);
        // Drops the steps of setting off, so that only those at a steady pace are judged.
        watch.Steps.Clear();
        for (int i = 0; i < picturesOfACycle; i++)
        {
            play.Push(ahead, 0.1f);
            play.Picture($"{time}-gait-{i}");
        }
        play.Push(ahead, 0.6f);
        // This has to come first, since the check below passes by itself on fewer than three
        // steps.
        play.Expect(watch.Steps.Count >= 6, "a steady run of steps");
        // Each step is compared with the one two places on. Groups 1, 1, 2, 2, 1, 1 pass; 1, 2, 1
        // fails, as a group came back after a single step of the other.
        play.Expect(
            watch.Steps.Zip(watch.Steps.Skip(2)).All(pair => pair.First != pair.Second),
            "the groups to step in turn, two arms each"
        );
    }

    private static void StandStill(Playthrough play, GaitWatch watch)
    {
        play.Wait(1);
        (Vector3 stopped, int steps) = (Walking.Here, watch.Steps.Count);
        play.Wait(0.5f);
        // A fight may move the character and its arms, so the checks for rest are then left out.
        if (Player.instance.playerEvents.fighting)
            return;
        play.Expect(Vector3.Distance(stopped, Walking.Here) < 0.05f, "the character to stand still");
        play.Expect(watch.Steps.Count == steps, "the arms to rest");
        play.Expect(
            Player.instance.stepManager.arm_Workers.TrueForAll(arm => arm.groundedWorker),
            "all four claws on the ground"
        );
    }
}
