/*
 * Checks scenery that answers to night, to passing time and to the player. The first test restarts
 * the game from stored preferences; the others place single components with only the neighbours
 * they need, let game time pass and read the result. Waits are often picked just short of a moment
 * or just past it, so their lengths carry meaning. Where a player is needed, PlayerBall gives a
 * tagged ball that does not fall.
 */
namespace Clawstep.Tests.Game.World.Scenery;

public class SceneryTests : EngineTest
{
    /// <summary>
    /// The two stored flags differ in every case, so reading the wrong one gives the wrong answer:
    /// level 0 goes by the city's, level 1 by the arena's.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(0, 1, 0, true)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 0, 1, true)]
    public void ALevelStartsAtItsStoredTimeOfDay(int level, int cityNight, int arenaNight, bool night)
    {
        Prefs.SetInt(PrefKeys.LEVEL, level);
        Prefs.SetInt(PrefKeys.LEVEL_NIGHT, cityNight);
        Prefs.SetInt(PrefKeys.LEVEL_BOSS_NIGHT, arenaNight);
        TutorialScene.StoreAsPassed();
        Restart(ClawstepGame.Scenes);
        StepSeconds(3);

        Assert.Equal(night, DayNightManager.Instance.isNight);
        Assert.Equal(night ? Sky.Night : Sky.Day, Atmosphere.Sky);
        Assert.Single(Light.Live, light => light.CastsShadows);

        // Only the city has its end point from the start.
        VirtualCamera logoCamera = SceneQuery.Find<FinishLineDrMorvaLogo>()!.logoCamera;
        Assert.Equal(night && level == 0, logoCamera.IsLive);
        GameFlowService.Instance.gameEvents.StartRound();
        StepSeconds(0.2f);
        Assert.False(logoCamera.IsLive);
    }

    [Fact]
    public void TheBeamWaitsForAnEndPointAndThenFollowsIt()
    {
        FinishLineBeam beam = Place(new FinishLineBeam { y = 2 });
        SceneObject light = beam.Owner.Child("Light").Inactive();
        Step();
        DayNightManager.Instance.Night();
        StepSeconds(2.5f);
        Assert.False(light.ActiveSelf);

        // The end point comes only after night has fallen, so the beam must still be looking for
        // one. It takes x and z from the end point and its height from its own y: (5, 0, 7) gives
        // (5, 2, 7).
        Place(new BoxCollider(), new(5, 0, 7)).Owner.Add(new EndGameController());
        StepSeconds(1);
        Assert.True(light.ActiveSelf);
        AssertNear(new(5, 2, 7), beam.Transform.Position);

        DayNightManager.Instance.Day();
        Assert.False(light.ActiveSelf);
    }

    [Fact]
    public void AFadeTouchesOneBuildingAndCanBeTurnedBackHalfWay()
    {
        MeshRenderer faded = Place(new MeshRenderer());
        MeshRenderer neighbour = Place(new MeshRenderer());
        TransparencyHandler handler = faded.Owner.Add(new TransparencyHandler());

        handler.EnableFade();
        StepSeconds(0.6f);
        Assert.Equal(0.1f, faded.Material.Opacity, 3);
        Assert.Equal(1, neighbour.Material.Opacity);

        // Each call breaks into the fade before it. One left running would pull against the last,
        // and the opacity would not settle at 1.
        handler.DisableFade();
        StepSeconds(0.2f);
        handler.EnableFade();
        StepSeconds(0.1f);
        handler.DisableFade();
        StepSeconds(0.6f);
        Assert.Equal(1, faded.Material.Opacity, 3);
    }

    [Fact]
    public void TheArrowsIntroLeavesEveryArrowLit()
    {
        var spline = Place(new Spline { Path = new SmoothPath([Vector3.Zero, Vec.Right * 8]) });
        Renderer[] arrows =
        [
            .. Enumerable.Range(0, 2).Select(_ => spline.Owner.Child("Arrow").Add(new MeshRenderer())),
        ];
        foreach (var arrow in arrows)
            arrow.Owner.Add(new SplinePositioner { Spline = spline });
        var lights = spline.Owner.Add(new EnvironmentArrow());
        StepSeconds(2.2f);
        // The path is 8 long and shared by two arrows; the second settles at 6, the middle of its
        // half.
        AssertNear(Vec.Right * 6, arrows[1].Transform.Position, 0.1f);

        // Stops whatever is already running, so that the intro alone sets the opacities, from its
        // beginning.
        lights.StopAllRoutines();
        lights.StartRoutine(lights.IntroAnimation());
        StepSeconds(3);
        Assert.All(arrows, arrow => Assert.Equal(1, arrow.Material.Opacity));
    }

    [Fact]
    public void AnInvisibleWallGetsABoxThatStandsOnItsFoot()
    {
        var size = new Vector3(4, 10, 2);
        var wall = Place(
            new MeshRenderer { Mesh = MeshCache.Get("test wall", m => m.Block(default, size, Color.White)) }
        );
        var box = wall.Owner.Add(new BoxCollider());
        wall.Owner.Add(new CollisionWall());
        wall.Owner.Add(
                new BuildingColliderFitter { _renderer = wall, _pivotPoint = new SceneObject("Pivot").Transform }
            )
            .FitCollider();
        Step();

        AssertNear(size, box.Size);
        // The centre lies half the height above the foot: 10 / 2 = 5.
        AssertNear(Vec.Up * 5, box.Center);
        Assert.False(wall.Enabled);
    }

    [Fact]
    public void ARingFillsOnlyThroughAnUnbrokenStay()
    {
        int completions = 0;
        SphereCollider trigger = Place(new SphereCollider { Radius = 2, IsTrigger = true });
        trigger.Owner.Add(
            new FillerCircle
            {
                Collider = trigger,
                FillImage = trigger.Owner.Add(new UiImage()),
                _speed = 0.5f,
                OnCompleteFill = () => completions++,
            }
        );
        RigidBody player = PlayerBall(Vector3.Zero);

        // At a speed of 0.5 a ring needs 1 / 0.5 = 2 seconds. Each stay of 1.8 fills 0.9 of it,
        // and leaving must empty it: added together, the stays would have completed it. The last
        // 0.3 brings the second stay to 2.1 seconds.
        StepSeconds(1.8f);
        player.Transform.Position = new(9, 0, 0);
        Step(5);
        player.Transform.Position = Vector3.Zero;
        StepSeconds(1.8f);
        Assert.Equal(0, completions);

        StepSeconds(0.3f);
        Assert.Equal(1, completions);
        Assert.False(trigger.Enabled);
    }

    [Fact]
    public void APropHangsStillUntilThePlayerBumpsIt()
    {
        Transform prop = Place(new BoxCollider()).Owner.Add(new FallByPlayerCollision()).Transform;
        RigidBody player = PlayerBall(new(-4, 0, 0));
        StepSeconds(1);
        AssertNear(Vector3.Zero, prop.Position);

        // From 4 units away at speed 8 the ball arrives within half a second, which leaves the
        // prop about a second to fall.
        player.Velocity = new(8, 0, 0);
        StepSeconds(1.5f);
        Assert.True(prop.Position.Y < -1);
    }

    /// <summary>
    /// The tag marks the ball as the player. Without gravity it stays at the height where it was
    /// placed until something moves it.
    /// </summary>
    private static RigidBody PlayerBall(Vector3 position)
    {
        SceneObject ball = Place(new SphereCollider(), position).Owner;
        ball.Tag = "Player";
        return ball.Add(new RigidBody { UseGravity = false });
    }
}
