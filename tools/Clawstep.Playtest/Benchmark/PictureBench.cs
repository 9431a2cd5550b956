/*
 * Times the drawing of single pictures in the open window, apart from the game steps between them.
 * Measure goes through the streets, a bare scene, a fight and the map in turn. The street that is
 * slowest to draw also supplies the camera pose for the bare scene, so it has to come first. Draw
 * is the one place that draws, and it keeps the highest number of draw calls in a shared field,
 * which Measure reads and clears between the stages.
 */
using Clawstep.Desktop;
using Clawstep.Desktop.Window;

namespace Clawstep.Playtest.Benchmark;

/// <summary>The time and the draw calls of a picture: in every street, in the largest fight, on the map, and of nothing.</summary>
internal sealed class PictureBench(GameWindow window)
{
    private const int SurveyPictures = 3;
    private const int Pictures = 60;
    private const int FramesBetweenFightPictures = 10;

    /// <summary>A street is looked along from this share of its length, from either end.</summary>
    private const float Standpoint = 0.2f;

    /// <summary>
    /// The most draw calls of a picture since TakeMostCalls last cleared it.
    /// </summary>
    private int mostCalls;

    public void Measure(Report report)
    {
        (double street, Eye eye) = BusiestStreet();
        // Taken before the bare ground is drawn, so that this count is of streets alone.
        int inStreets = TakeMostCalls();
        double empty = BareGround(eye);
        report.Add("pictureMs", street, 33);
        report.Add("emptyPictureMs", empty);
        report.Remark("  the street against bare ground", street / empty, 4);

        using Playthrough play = Bench.NewPlay();
        double fight = Fight(play);
        int inFight = TakeMostCalls();
        // Goes on in the same playthrough, from wherever the fight ended.
        double map = WidestMap(play);
        int onMap = TakeMostCalls();
        report.Add("fightPictureMs", fight, 16.7);
        report.Add("mapPictureMs", map, 33);
        report.Add("drawCalls", Math.Max(inStreets, Math.Max(inFight, onMap)), 300);
        report.Remark("  the most in a street", inStreets);
        report.Remark("  the most in the fight", inFight);
        report.Remark("  the most on the map", onMap);
    }

    private (double Ms, Eye Eye) BusiestStreet()
    {
        using Playthrough play = Bench.NewPlay();
        play.Begin(() => PreparedSave.InDistrict(CityPlan.Districts.Count - 1));
        // Each street comes twice, the second time with its ends swapped, because LookAlong
        // measures its standpoint from the From end.
        var views = CityPlan
            .Districts.SelectMany(district => district.Streets)
            .SelectMany(street => new[] { street, street with { From = street.To, To = street.From } });
        Street busiest = views.MaxBy(street => LookAlong(play, street, SurveyPictures));
        // Measured afresh, since the highest of many short tries is partly luck.
        double ms = LookAlong(play, busiest, Pictures);
        // The last LookAlong left the camera at the busiest view. It must be read before the
        // playthrough is disposed on return.
        Camera camera = Camera.Main!;
        return (ms, new Eye(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView));
    }

    private double LookAlong(Playthrough play, Street street, int pictures)
    {
        // On a street 100 long the player stands 20 from one end and looks along the other 80.
        play.StandAt(Vector3.Lerp(street.From, street.To, Standpoint), street.To - street.From);
        return MedianMs(pictures, () => play.Step());
    }

    private double Fight(Playthrough play)
    {
        EnemySpawner camp = FightBench.Engage(play);
        List<double> times = [];
        play.ClearCamp(
            camp,
            meanwhile: () =>
            {
                // ClearCamp moves the game on by itself, and a picture is drawn only on each tenth
                // frame.
                if (GameTime.Frame % FramesBetweenFightPictures == 0)
                    times.Add(Draw());
            }
        );
        return times.Median();
    }

    /// <summary>From the middle of the city, where most of it is in view.</summary>
    private double WidestMap(Playthrough play)
    {
        Vector3 middle = CityPlan.Bounds.Centre;
        play.StandAt(
            CityPlan
                .Districts.SelectMany(district => district.Streets)
                .Select(street => street.Nearest(middle))
                .MinBy(point => Vector3.Distance(point, middle)),
            Vec.Forward
        );
        play.TapButton("Map");
        play.Wait(1);
        // The time of this picture is dropped, but its draw calls still count towards the map's.
        Draw();
        for (int i = 0; i < 3; i++)
            play.Pinch(900, 100);
        play.Wait(1);
        return MedianMs(Pictures, () => play.Step());
    }

    /// <summary>
    /// Builds a scene with nothing but a ground tile under the eye, a sun and a camera with the
    /// same pose and field of view as in the street. The ratio of the two times is then the cost of
    /// the city's content: 12 ms against 3 ms gives 4.
    /// </summary>
    private double BareGround(Eye eye)
    {
        const float Side = 1000;
        (Vector3 position, Quaternion rotation, float fieldOfView) = eye;
        void Build()
        {
            var ground = new SceneObject("Ground");
            ground.Show(MeshCache.Build(m => m.Tile(position.Flat(), Side, Side, Palette.Road)), castsShadow: false);
            DayAndNight.AddSun(ground);
            ground.Child("Camera").Add(new Camera { FieldOfView = fieldOfView }).Transform.SetPose(position, rotation);
        }
        using var scene = new GameLoop([new SceneDefinition("Bare ground", Build)], seed: 1);
        return MedianMs(Pictures, scene.Step);
    }

    /// <summary>
    /// The step runs before each picture and outside its time, so that each shows a new frame but
    /// only the drawing is measured.
    /// </summary>
    private double MedianMs(int pictures, Action step) =>
        Enumerable
            .Range(0, pictures)
            .Select(_ =>
            {
                step();
                return Draw();
            })
            .Median();

    private double Draw()
    {
        double ms = window.DrawTimed().TotalMilliseconds;
        mostCalls = Math.Max(mostCalls, window.DrawCalls);
        return ms;
    }

    /// <summary>
    /// Returns the count and sets it to zero in one go, so the next stage starts afresh.
    /// </summary>
    private int TakeMostCalls() => Interlocked.Exchange(ref mostCalls, 0);

    private readonly record struct Eye(Vector3 Position, Quaternion Rotation, float FieldOfView);
}
